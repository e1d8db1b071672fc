namespace SunnyLane.Drive;

/// <summary>Pulls the real mixer frame by frame, as a sound card would, and notes what it hears.</summary>
internal sealed class Listener
{
    /// <summary>The group that stands for no sound.</summary>
    private const string Silence = "0";
    private const float Audible = 0.01f;
    private const float LongestLeadIn = 0.4f;

    private readonly Session game;
    private readonly float[] samples = new float[Audio.SampleRate / Clock.FramesPerSecond];
    private readonly List<(string Group, double Due)> awaited = [];

    public Listener(Session game)
    {
        this.game = game;
        game.Stepped += Listen;
        Sounds.Played += Await;
        // A restart forgets who listened to the sounds played.
        game.Restarted += () =>
        {
            Sounds.Played -= Await;
            Sounds.Played += Await;
        };
    }

    public float Peak { get; private set; }

    /// <summary>Groups that were heard with no music over them.</summary>
    public HashSet<string> Heard { get; } = [];

    /// <summary>Groups that were played, and nothing came out.</summary>
    public HashSet<string> Unheard { get; } = [];

    private double LastHeard { get; set; }

    /// <summary>Lets some seconds pass, and tells whether anything sounded in them.</summary>
    public bool HearsAnything(float seconds)
    {
        var from = game.Seconds;
        game.Wait(seconds);
        return LastHeard > from;
    }

    private void Await(string group)
    {
        if (group != Silence && Music.IsOn && Music.Volume == 0)
            awaited.Add((group, game.Seconds + LongestLeadIn));
    }

    private void Listen()
    {
        // Frames come much faster here than a clip is rendered.
        SpinWait.SpinUntil(() => Mixer.IsReady);
        Mixer.Read(samples);
        var level = 0f;
        foreach (var sample in samples)
            level = Math.Max(level, Math.Abs(sample));
        Peak = Math.Max(Peak, level);
        if (level >= Audible)
        {
            LastHeard = game.Seconds;
            Heard.UnionWith(awaited.Select(play => play.Group));
            awaited.Clear();
        }
        Unheard.UnionWith(awaited.Where(play => play.Due < game.Seconds).Select(play => play.Group));
        awaited.RemoveAll(play => play.Due < game.Seconds);
    }
}
