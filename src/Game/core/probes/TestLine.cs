namespace SunnyLane.Game;

/// <summary>A developer's probe that only reports its end.</summary>
public sealed class TestLine : Component
{
    public CallbackEvent finEvent = new();

    public void Finish() => finEvent.Raise();
}
