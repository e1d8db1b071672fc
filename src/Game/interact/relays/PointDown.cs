namespace SunnyLane.Game;

/// <summary>Catches presses, so that they go no further up.</summary>
public sealed class PointDown : Component, IPressHandler
{
    public int num;
    public bool isTrue;

    protected override void OnEnabled() => isTrue = false;
}
