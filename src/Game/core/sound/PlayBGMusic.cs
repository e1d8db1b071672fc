namespace SunnyLane.Game;

/// <summary>Starts its scene's music. A tune that is playing already goes on.</summary>
public class PlayBGMusic : Component
{
    public AudioClip? BGMusic;

    protected override void OnStart() => Music.Play(BGMusic);
}
