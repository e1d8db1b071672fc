namespace SunnyLane.Game;

/// <summary>A hint with nothing to show: it only reports its end.</summary>
public sealed class Guide2 : Component
{
    public CallbackEvent finEvent = new();

    public void Play() { }

    public void Finish() => finEvent.Raise();
}
