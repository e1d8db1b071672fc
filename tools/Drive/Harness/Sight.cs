using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>
/// What a child tells from the picture over a few moments: whether a thing has come to rest, how much of a picture a
/// paint covers, how far a knob or a bar has gone. It remembers how things looked when last asked about.
/// </summary>
public static class Sight
{
    /// <summary>How long ago a look may be to count as the one before; older looks say nothing about moving now.</summary>
    private const long FreshFrames = 600;

    private const float Tolerance = 1e-4f;
    private const int OpaqueAlpha = 128;
    private const int FullAlpha = 16;
    private const int ColourSlack = 24;

    // Held weakly: a scene left while nothing asks would otherwise stay alive, pictures and all, until the next question.
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<(Sample Before, Sample Now)>> Samples = [];
    private static readonly ConditionalWeakTable<
        Texture,
        Dictionary<Texture, (int Shown, int Paint, float Share)>
    > Coverings = [];
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<long>> Refusals = [];
    private static long sweptAt;

    /// <summary>How long a child leaves a thing alone that would not come along, before trying it again.</summary>
    private const long RefusalFrames = 150;

    /// <summary>
    /// Looks the same as when last asked about, a few frames ago: the same place, size, turn, fade and picture. The
    /// first time that it is asked about, or after a long while, it is not known to be still, so the answer is no.
    /// </summary>
    public static bool IsStill(SceneObject? item) => item.Exists() && Compare(item, wholeLook: true);

    /// <summary>Lies where it lay when last asked about; it may pulse or fade on the spot.</summary>
    public static bool StaysPut(SceneObject? item) => item.Exists() && Compare(item, wholeLook: false);

    /// <summary>
    /// Has come to rest after arriving: it lies where it lay, no longer fades, and does not grow towards its size. A
    /// pulse or a shake on the spot, as a hint gives, does not count against it.
    /// </summary>
    public static bool IsSettled(SceneObject? item) =>
        item.Exists()
        && Compare(item, wholeLook: false)
        && Samples.TryGetValue(item, out var looks)
        && looks.Value is var (before, now)
        && now.IsSettledAfter(before);

    /// <summary>Lies still within a finger's reach, as a tool does that can be taken up.</summary>
    public static bool CanPickUp(SceneObject? item) => Reach.CanTouch(item) && StaysPut(item);

    /// <summary>Remembers that a thing did not come along with the finger that pressed it.</summary>
    public static void Refused(SceneObject item) => Refusals.AddOrUpdate(item, new(Clock.Frame));

    /// <summary>Would not come along with a finger a moment ago, so is left alone for now.</summary>
    public static bool RefusedLately(SceneObject? item) =>
        item is not null
        && Refusals.TryGetValue(item, out var refused)
        && refused.Value is var frame
        && Clock.Frame >= frame
        && Clock.Frame - frame < RefusalFrames;

    /// <summary>How a thing looks now, to tell later whether anything happened to it.</summary>
    public static Sample LookOf(SceneObject item) => Sample.Of(item, Clock.Frame);

    /// <summary>Fully shown: not faded at all, so not coming or going.</summary>
    public static bool IsUp(SceneObject? item) => Reach.CanSee(item) && AlphaGroup.TotalAlpha(item!) >= 0.95f;

    /// <summary>
    /// The share of a paint's own picture (its opaque pixels) that shows on a picture as it is drawn: how much of a
    /// nail shows the polish, or of a drawing its colours. Both are pixels of the same size. It is worked out again
    /// only when either changes.
    /// </summary>
    public static float Covered(Image shown, Texture paint)
    {
        if (shown.Sprite?.Texture is not { } drawn || drawn.Width != paint.Width || drawn.Height != paint.Height)
            return 0;
        if (
            CoveringsOf(drawn).TryGetValue(paint, out var known)
            && (known.Shown, known.Paint) == (drawn.Version, paint.Version)
        )
            return known.Share;
        var drawnPixels = drawn.Pixels;
        var paintPixels = paint.Pixels;
        var (opaque, matching) = (0, 0);
        for (var i = 0; i < paintPixels.Length; i++)
        {
            if (paintPixels[i].A < OpaqueAlpha)
                continue;
            opaque++;
            if (IsAlike(drawnPixels[i], paintPixels[i]))
                matching++;
        }
        var share = opaque == 0 ? 1 : (float)matching / opaque;
        CoveringsOf(drawn)[paint] = (drawn.Version, paint.Version, share);
        return share;
    }

    /// <summary>
    /// Of a picture's pixels that show at all, the share that shows fully rather than faintly: how far a picture that
    /// is being uncovered has come out, or, counting down, how much of one that is being rubbed away is still there.
    /// </summary>
    /// <param name="whole">Every pixel counts, clear ones too, as on a mask through which a picture shows.</param>
    public static float Revealed(Image shown, bool whole = false)
    {
        if (shown.Sprite?.Texture is not { } drawn)
            return 0;
        var key = whole ? -1 - drawn.Version : drawn.Version;
        if (CoveringsOf(drawn).TryGetValue(drawn, out var known) && known.Shown == key)
            return known.Share;
        var (full, faint) = (0, 0);
        foreach (var pixel in drawn.Pixels)
        {
            if (pixel.A >= FullAlpha)
                full++;
            else if (pixel.A > 0 || whole)
                faint++;
        }
        var share = full + faint == 0 ? 0 : (float)full / (full + faint);
        CoveringsOf(drawn)[drawn] = (key, key, share);
        return share;
    }

    /// <summary>How far an object has been turned from one angle towards another, 0 to 1, as a knob's pointer shows.</summary>
    public static float TurnedBetween(SceneObject item, float from, float to)
    {
        var way = Wrap(to - from);
        return way == 0 ? 1 : Math.Clamp(Wrap(item.Angles.Z - from) / way, 0, 1);

        static float Wrap(float angle) => (angle % 360 + 540) % 360 - 180;
    }

    /// <summary>How full a bar is drawn, 0 to 1: the share of its picture that a fill shows.</summary>
    public static float Filled(Image bar) => bar.Fill == Fill.Whole ? 1 : bar.FillAmount;

    private static Dictionary<Texture, (int Shown, int Paint, float Share)> CoveringsOf(Texture drawn) =>
        Coverings.GetOrCreateValue(drawn);

    private static bool IsAlike(Pixel a, Pixel b) =>
        Math.Abs(a.R - b.R) <= ColourSlack
        && Math.Abs(a.G - b.G) <= ColourSlack
        && Math.Abs(a.B - b.B) <= ColourSlack
        && Math.Abs(a.A - b.A) <= ColourSlack;

    private static bool Compare(SceneObject item, bool wholeLook)
    {
        var frame = Clock.Frame;
        Sweep(frame);
        var now = Sample.Of(item, frame);
        if (!Samples.TryGetValue(item, out var looks))
        {
            Samples.Add(item, new((now, now)));
            return false;
        }
        var pair = looks.Value;
        // Several tactics may ask in one frame: they all compare with the same look before.
        if (pair.Now.Frame != frame)
            looks.Value = pair = (pair.Now, now);
        return pair.Before.Frame < frame
            && frame - pair.Before.Frame <= FreshFrames
            && pair.Before.IsLike(now, wholeLook);
    }

    /// <summary>Forgets the looks of things that are gone, or long unasked about.</summary>
    private static void Sweep(long frame)
    {
        // A new game starts its frames afresh.
        if (frame < sweptAt)
        {
            Samples.Clear();
            Coverings.Clear();
            Refusals.Clear();
            sweptAt = frame;
        }
        if (frame - sweptAt < FreshFrames)
            return;
        sweptAt = frame;
        foreach (var (key, looks) in Samples.ToList())
        {
            if (!key.Exists() || frame - looks.Value.Now.Frame > FreshFrames)
                Samples.Remove(key);
        }
        Coverings.Clear();
        foreach (var (item, refused) in Refusals.ToList())
        {
            if (!item.Exists() || frame - refused.Value >= RefusalFrames)
                Refusals.Remove(item);
        }
    }

    /// <summary>How a thing looked at a frame.</summary>
    public readonly record struct Sample(
        long Frame,
        Vec Place,
        Vec Scale,
        float OwnScale,
        float Turn,
        float Alpha,
        Sprite? Picture
    )
    {
        public static Sample Of(SceneObject item, long frame) =>
            new(
                frame,
                item.WorldRect.Centre,
                item.WorldScale,
                Math.Abs(item.LocalScale.X),
                item.Angles.Z,
                item.ActiveInTree ? AlphaGroup.TotalAlpha(item) : 0,
                item.Get<Image>()?.Sprite
            );

        public bool IsSettledAfter(Sample before) =>
            Math.Abs(Alpha - before.Alpha) < Tolerance * 100
            && !(Math.Abs(OwnScale - before.OwnScale) > Tolerance && OwnScale < 1);

        public bool IsLike(Sample other, bool wholeLook) =>
            Place.DistanceTo(other.Place) < Tolerance * 10 && (!wholeLook || IsLookedAlike(other));

        private bool IsLookedAlike(Sample other) =>
            Scale.DistanceTo(other.Scale) < Tolerance
            && Math.Abs(Turn - other.Turn) < Tolerance * 100
            && Math.Abs(Alpha - other.Alpha) < Tolerance * 100
            && Picture == other.Picture;
    }
}
