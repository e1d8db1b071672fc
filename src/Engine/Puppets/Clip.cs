namespace SunnyLane.Engine;

/// <summary>
/// A named animation of a puppet. A bone is any descendant, by name. Keys are spread evenly over the clip, and count
/// from the bone's rest pose: <c>new Clip("nod", 1).Turn("head", 0, 8, -8, 0)</c>.
/// </summary>
public sealed class Clip(string name, float seconds) : ISharedAsset
{
    public string Name => name;
    public float Seconds => seconds;

    internal List<(string Bone, Action<SceneObject, float> Apply)> Tracks { get; } = [];

    /// <summary>Degrees anticlockwise.</summary>
    public Clip Turn(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.LocalAngle += v);

    public Clip Slide(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.LocalPosition += (v, 0));

    public Clip Lift(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.LocalPosition += (0, v));

    public Clip Grow(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.LocalScale *= (v, v, 1));

    /// <summary>Scales the width alone.</summary>
    public Clip Widen(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.LocalScale *= (v, 1, 1));

    /// <summary>Scales the height alone.</summary>
    public Clip Stretch(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.LocalScale *= (1, v, 1));

    public Clip Fade(string bone, params float[] keys) => Track(bone, keys, (o, v) => o.Group.Alpha = v);

    /// <summary>Shows a bone that is hidden at rest, between two shares of the clip.</summary>
    public Clip Show(string bone, float from = 0, float to = 1) => Switch(bone, true, from, to);

    public Clip Hide(string bone, float from = 0, float to = 1) => Switch(bone, false, from, to);

    private Clip Track(string bone, float[] keys, Action<SceneObject, float> apply)
    {
        var curve = Curve.Through(keys);
        Tracks.Add((bone, (o, t) => apply(o, curve.At(t))));
        return this;
    }

    private Clip Switch(string bone, bool shows, float from, float to)
    {
        Tracks.Add((bone, (o, t) => o.Group.Alpha = t >= from && t <= to ? (shows ? 1 : 0) : o.Group.Alpha));
        return this;
    }
}
