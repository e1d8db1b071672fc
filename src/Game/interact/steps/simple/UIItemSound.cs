namespace SunnyLane.Game;

/// <summary>A step that plays a sound.</summary>
public sealed class UIItemSound : InstantStep
{
    public string soundName = "";

    protected override void Act() => MyPlaySound.Play(soundName);
}
