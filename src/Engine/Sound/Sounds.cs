namespace SunnyLane.Engine;

/// <summary>Sound effects, played and stopped by the name of their group.</summary>
public static class Sounds
{
    private const string OnKey = "audio.effectsOn";

    private static readonly Dictionary<string, SoundGroup> Groups = [];
    private static readonly List<(SoundGroup Group, double Due)> Delayed = [];

    /// <summary>Raised with a group's name whenever it is played, audibly or not. Cleared by a reset.</summary>
    public static event Action<string>? Played;

    /// <summary>From 0 to 1; not saved.</summary>
    public static float MasterVolume
    {
        get;
        set => field = Mixer.ClampVolume(value);
    } = 1;

    /// <summary>The saved effects switch.</summary>
    public static bool IsOn
    {
        get => Prefs.GetInt(OnKey, 1) != 0;
        set => Prefs.SetInt(OnKey, value ? 1 : 0);
    }

    /// <summary>The looping groups that are playing now.</summary>
    public static IReadOnlyList<string> PlayingLoops =>
        [.. Groups.Values.Where(group => group.Clip.Loops && group.IsPlaying).Select(group => group.Name)];

    /// <summary>Defines a group. A looping clip plays until it is stopped.</summary>
    public static void Define(string name, AudioClip clip)
    {
        Stop(name);
        Groups[name] = new SoundGroup(name, clip);
    }

    public static AudioClip? ClipOf(string name) => Find(name)?.Clip;

    public static bool IsPlaying(string? name) => Find(name)?.IsPlaying ?? false;

    public static void Play(string? name, float delay = 0)
    {
        if (Find(name) is not { } group)
            ReportUnknown(name);
        else if (delay > 0)
            Delayed.Add((group, Audio.Now + delay));
        else
            Start(group);
    }

    /// <summary>Stops the group, and forgets any play of it that is still waiting for its delay.</summary>
    public static void Stop(string? name)
    {
        if (Find(name) is { } group)
            Stop(group);
    }

    internal static void StopLoops()
    {
        foreach (var group in Groups.Values)
        {
            if (group.Clip.Loops)
                Stop(group);
        }
    }

    /// <summary>The real time of the next delayed sound, if any waits.</summary>
    internal static double? NextDue => Delayed.Count > 0 ? Delayed.Min(static play => play.Due) : null;

    internal static void Step()
    {
        // Searched afresh each time, because a listener may play or stop other groups.
        int index;
        while ((index = Delayed.FindIndex(static play => play.Due <= Audio.Now)) >= 0)
        {
            var group = Delayed[index].Group;
            Delayed.RemoveAt(index);
            Start(group);
        }
    }

    internal static void Reset()
    {
        foreach (var group in Groups.Values)
            Stop(group);
        Delayed.Clear();
        Played = null;
        MasterVolume = 1;
    }

    private static SoundGroup? Find(string? name) => name is null ? null : Groups.GetValueOrDefault(name);

    private static void Start(SoundGroup group)
    {
        group.Play();
        Played?.Invoke(group.Name);
    }

    private static void Stop(SoundGroup group)
    {
        group.Stop();
        for (int i = Delayed.Count - 1; i >= 0; i--)
        {
            if (Delayed[i].Group == group)
                Delayed.RemoveAt(i);
        }
    }

    private static void ReportUnknown(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Log.WarnOnce($"No sound group is named \"{name}\".");
    }
}
