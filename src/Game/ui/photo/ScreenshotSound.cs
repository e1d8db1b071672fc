namespace SunnyLane.Game;

/// <summary>Plays the shutter's sound for whatever the scene wires to it.</summary>
public sealed class ScreenshotSound : Component
{
    public void Sound() => MyPlaySound.Play(Sfx.Shutter);
}
