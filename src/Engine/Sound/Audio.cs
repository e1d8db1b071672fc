namespace SunnyLane.Engine;

/// <summary>The sound system's clock and life cycle. Like all of it but <see cref="Mixer.Read"/>, for the main thread.</summary>
/// <remarks>What is playing is reckoned from frame time alone, so the game behaves the same with no audio device.</remarks>
public static class Audio
{
    public const int SampleRate = 44100;

    /// <summary>The shortest fade: too quick to hear, slow enough not to click.</summary>
    internal const float QuickFade = 0.03f;

    private static readonly Dictionary<AudioClip, Playback> Direct = [];

    /// <summary>Real seconds since the last reset.</summary>
    internal static double Now { get; private set; }

    /// <summary>Silences everything for a fresh boot. Groups stay defined and clips stay rendered.</summary>
    public static void Reset()
    {
        Now = 0;
        Direct.Clear();
        Sounds.Reset();
        Music.Reset();
        Microphone.Stop();
        Mixer.Reset();
    }

    internal static void Skip(double realSeconds) => Now += realSeconds;

    public static void Step(float realSeconds)
    {
        Now += realSeconds;
        Sounds.Step();
        Microphone.Step();
        Mixer.SetVolumes(Sounds.IsOn ? Sounds.MasterVolume : 0, Music.IsOn ? Music.Volume : 0);
        Mixer.Step();
    }

    /// <summary>Ends every looping effect, so that a pan left frying is not heard in the next scene.</summary>
    public static void StopLoops() => Sounds.StopLoops();

    /// <summary>Plays a clip from its start, whatever the music and effects switches say.</summary>
    public static void Play(AudioClip clip)
    {
        Stop(clip);
        Direct[clip] = Mixer.Start(clip, Channel.Direct);
    }

    public static void Stop(AudioClip clip)
    {
        if (Direct.Remove(clip, out var playback))
            playback.Stop(QuickFade);
    }

    public static bool IsPlaying(AudioClip clip) => Direct.TryGetValue(clip, out var playback) && playback.IsPlaying;
}
