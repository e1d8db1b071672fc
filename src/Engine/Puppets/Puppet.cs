namespace SunnyLane.Engine;

/// <summary>
/// Plays named clips on the objects below it. Their pose at its first clip is their rest pose; a part that only some
/// clips show rests at alpha 0.
/// </summary>
public sealed class Puppet : Component
{
    private const float BlendSeconds = 0.15f;

    [Cloned]
    private readonly Dictionary<string, Bone> bones = [];
    private Clip? clip;
    private bool loops;
    private float time;
    private float blended;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip that loops from the start, unless another has been asked for by then.</summary>
    public string? FirstClip { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RunsOnRealTime { get; set; }

    /// <summary>Raised with the clip's name when one that does not loop has ended.</summary>
    public CallbackEvent<string> Finished { get; set; } = new();
    public string? Playing => clip?.Name;

    protected internal override bool IsDormant => clip is null;

    public Clip? Find(string name) => Clips.Find(candidate => candidate.Name == name);

    public void Play(string name, bool loop = true)
    {
        if (Find(name) is not { } wanted)
        {
            Log.Error($"{this} has no clip \"{name}\".");
            return;
        }
        foreach (var bone in Clips.SelectMany(any => any.Tracks).Select(track => track.Bone).Distinct())
        {
            if (!bones.ContainsKey(bone))
                bones[bone] = new Bone(Owner.Subtree().Find(item => item.Name == bone) ?? Owner[bone]);
            bones[bone].Remember();
        }
        (clip, loops, time, blended) = (wanted, loop, 0, 0);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => (clip, FirstClip) = (null, null);

    protected override void OnStart()
    {
        if (clip is null && FirstClip is not null)
            Play(FirstClip);
    }

    protected override void OnFrame()
    {
        if (clip is not { } playing)
            return;
        var delta = RunsOnRealTime ? Clock.RealDelta : Clock.Delta;
        time += delta * Speed;
        blended += delta / BlendSeconds;
        var ends = !loops && time >= playing.Seconds;
        var share = ends || playing.Seconds <= 0 ? 1 : time / playing.Seconds % 1;

        foreach (var bone in bones.Values)
            bone.Rest();
        foreach (var (bone, apply) in playing.Tracks)
            apply(bones[bone].Object, share);
        if (ends)
        {
            clip = null;
            Finished.Raise(playing.Name);
        }
        else if (blended < 1)
        {
            foreach (var bone in bones.Values)
                bone.BlendFromRemembered(blended);
        }
    }

    private sealed class Bone(SceneObject item)
    {
        private readonly (Vec Position, float Angle, Vec Scale) rest = (
            item.LocalPosition,
            item.LocalAngle,
            item.LocalScale
        );
        private readonly float restAlpha = item.Group.Alpha;
        private (Vec Position, float Angle, Vec Scale) remembered;

        public SceneObject Object => item;

        public void Remember() => remembered = (item.LocalPosition, item.LocalAngle, item.LocalScale);

        public void Rest() =>
            ((item.LocalPosition, item.LocalAngle, item.LocalScale), item.Group.Alpha) = (rest, restAlpha);

        public void BlendFromRemembered(float share)
        {
            item.LocalPosition = Vec.Lerp(remembered.Position, item.LocalPosition, share);
            item.LocalAngle = remembered.Angle + Maths.TurnBetween(remembered.Angle, item.LocalAngle) * share;
            item.LocalScale = Vec.Lerp(remembered.Scale, item.LocalScale, share);
        }
    }
}
