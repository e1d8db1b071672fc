namespace SunnyLane.Engine;

/// <summary>The background music player. Its switch and volume are saved.</summary>
public static class Music
{
    public const float DefaultCrossFade = 0.8f;

    private const string OnKey = "audio.musicOn";
    private const string VolumeKey = "audio.musicVolume";
    private const float StopFade = 0.25f;

    private static Playback? voice;

    /// <summary>The tune that is playing or paused.</summary>
    public static AudioClip? Current => voice?.Clip;

    /// <summary>Switched off, the tune goes on unheard.</summary>
    public static bool IsOn
    {
        get => Prefs.GetInt(OnKey, 1) != 0;
        set => Prefs.SetInt(OnKey, value ? 1 : 0);
    }

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.ClampVolume(Prefs.GetFloat(VolumeKey, 1));
        set => Prefs.SetFloat(VolumeKey, Mixer.ClampVolume(value));
    }

    /// <summary>Changes the tune. No clip changes nothing, and the current one carries on from where it is.</summary>
    public static void Play(AudioClip? clip, float crossFade = DefaultCrossFade)
    {
        if (clip is null)
            return;
        if (clip == Current)
        {
            Resume();
            return;
        }
        voice?.Stop(crossFade);
        voice = Mixer.Start(clip, Channel.Music, fadeIn: voice is null ? 0 : crossFade);
    }

    public static void Stop()
    {
        voice?.Stop(StopFade);
        voice = null;
    }

    public static void Pause() => voice?.IsPaused = true;

    public static void Resume() => voice?.IsPaused = false;

    internal static void Reset() => voice = null;
}
