namespace SunnyLane.Game;

/// <summary>A number on a button, for lists that tell their buttons apart by it.</summary>
public sealed class Index : Component
{
    public int index;
    public bool isDanGao;
}
