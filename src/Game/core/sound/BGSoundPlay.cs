namespace SunnyLane.Game;

/// <summary>Starts its scene's music, and lets buttons stop and pause it.</summary>
public sealed class BGSoundPlay : PlayBGMusic
{
    public static void PlaySound(AudioClip? clip) => Music.Play(clip);

    public void Play() => PlaySound(BGMusic);

    public void Stop() => Music.Stop();

    public void Pause() => Music.Pause();

    public void Resume() => Music.Resume();
}
