namespace SunnyLane.Engine;

/// <summary>A named effect. It has one voice, so it never piles up however often it is asked for.</summary>
internal sealed class SoundGroup(string name, AudioClip clip)
{
    private const float Fade = 0.12f;
    private const float ShortestRepeat = 0.07f;

    private Playback? voice;
    private double startedAt;

    public string Name => name;
    public AudioClip Clip => clip;
    public bool IsPlaying => voice is { IsPlaying: true };

    // Restarting a sound that has hardly begun would only stutter.
    private bool CanRestart => !clip.Loops && Audio.Now - startedAt >= Math.Max(ShortestRepeat, clip.Length / 4);

    public void Play()
    {
        if (IsPlaying && !CanRestart)
            return;
        Stop();
        voice = Mixer.Start(clip, Channel.Effects, fadeIn: clip.Loops ? Fade : 0);
        startedAt = Audio.Now;
    }

    public void Stop()
    {
        voice?.Stop(Fade);
        voice = null;
    }
}
