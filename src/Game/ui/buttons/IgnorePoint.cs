namespace SunnyLane.Game;

/// <summary>Keeps its object from ever catching a press.</summary>
public sealed class IgnorePoint : Component, IHitFilter
{
    public bool AcceptsHit(Vec world) => false;
}
