using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SunnyLane.Drive;

/// <summary>
/// Goes over a picture that a tool is ready for, judging by how much of it shows uncovered or rubbed away, and a brush's
/// by whole passes until one changes nothing. One that looks done while its tool is still out is gone over once more,
/// whole, as a child makes sure of it.
/// </summary>
public sealed class PaintPictures : Tactic
{
    /// <summary>A layer whose shape shows changed over more than this is taken as coloured in.</summary>
    public const float EnoughColour = 0.5f;

    private const float AllColour = 0.97f;
    private const float RowsOverlap = 0.7f;

    /// <summary>Whether each picture is rubbed away rather than uncovered: it showed mostly whole when first seen in part.</summary>
    private static readonly ConditionalWeakTable<ImageChange, StrongBox<bool>> RubbedAway = [];

    /// <summary>A picture gone over whole, and still out a while later, is gone over again.</summary>
    private const long AgainFrames = 240;

    /// <summary>How each picture looked (its pixels' version) when a brush had last gone over the whole of it, and when.</summary>
    private static readonly ConditionalWeakTable<Texture, StrongBox<(int Version, long Frame)>> GoneOver = [];

    /// <summary>Tools that went over a picture without changing a pixel of it, left apart longer each time: a tool out
    /// for another step may not be for this one.</summary>
    private static readonly Apart LeftAlone = new();

    /// <summary>The tool whose pass last changed each picture.</summary>
    private static readonly ConditionalWeakTable<SceneObject, SceneObject> Painters = [];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var painting in Paintings().Where(WantsWork).ToList())
        {
            var shown = Shown(painting)!;
            foreach (var (tool, known) in ToolsFor(painting))
            {
                yield return Paint(
                    tool.This,
                    tool.Point,
                    painting.Owner,
                    shown,
                    (game, aim) => Radius(game, shown, aim, () => IsDone(painting)),
                    () => IsDone(painting),
                    triesOut: !known
                );
            }
        }
        foreach (var brush in Reach.Touchable<BrushDragItem>())
        {
            var layer = brush.imageChange;
            // Seen before it is painted, so that what the brush puts on shows against how it looked.
            Coloured(layer);
            if (!WantsColour(brush))
                continue;
            var pass = Paint(
                brush.Owner,
                brush.checkPoint,
                layer.imageCanvas.Owner,
                layer.imageCanvas,
                (game, aim) => Radius(game, layer.imageCanvas, aim),
                // A brush's paint may cover all of the picture or a part of it that does not show beforehand, so
                // only whole passes tell that it is done.
                () => false,
                triesOut: true
            );
            yield return pass with
            {
                Play = game =>
                {
                    var before = LookOf(layer.imageCanvas);
                    pass.Play(game);
                    // One that did not come along with the finger has not gone over anything.
                    if (!Sight.RefusedLately(brush.Owner))
                        NotePass(brush.Owner, layer.imageCanvas, before);
                },
            };
        }
    }

    /// <summary>The picture as the last whole pass of a brush left it, and the brushes that went over it since it
    /// last changed otherwise, as when another paint is chosen.</summary>
    private static readonly ConditionalWeakTable<Image, StrongBox<(int Look, HashSet<SceneObject> By)>> Passes = [];

    /// <summary>What each picture's pixels came to when last looked at, by their version.</summary>
    private static readonly ConditionalWeakTable<Texture, StrongBox<(int Version, int Look)>> Looks = [];

    /// <summary>The pixels as they show: a picture taken up again may be drawn afresh just as it was.</summary>
    private static int LookOf(Image shown)
    {
        if (shown.Sprite?.Texture is not { } drawn)
            return 0;
        if (Looks.TryGetValue(drawn, out var known) && known.Value.Version == drawn.Version)
            return known.Value.Look;
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(drawn.Pixels));
        var look = hash.ToHashCode();
        Looks.AddOrUpdate(drawn, new((drawn.Version, look)));
        return look;
    }

    private static void NotePass(SceneObject brush, Image shown, int before)
    {
        var after = LookOf(shown);
        // A pass that changed nothing leaves the brush apart from the picture for a while.
        if (after == before)
        {
            if (!LeftAlone.IsLeft(brush, shown.Owner))
                LeftAlone.Leave(brush, shown.Owner);
            return;
        }
        LeftAlone.Forgive(brush, shown.Owner);
        if (Passes.TryGetValue(shown, out var passes) && passes.Value.Look == before)
            passes.Value = (after, [.. passes.Value.By, brush]);
        else
            Passes.AddOrUpdate(shown, new((after, [brush])));
    }

    /// <summary>Gone over whole by this brush, and since then changed by nothing but other brushes' passes.</summary>
    private static bool HasGoneOver(SceneObject brush, Image shown) =>
        Passes.TryGetValue(shown, out var passes)
        && passes.Value.Look == LookOf(shown)
        && passes.Value.By.Contains(brush);

    /// <summary>A brush lying ready by the picture it paints, which it has not gone over whole since that changed
    /// otherwise than by brushing.</summary>
    public static bool WantsColour(BrushDragItem brush) => Sight.StaysPut(brush.Owner) && MayColour(brush);

    /// <summary>As <see cref="WantsColour"/>, whether or not it has come to rest yet.</summary>
    public static bool MayColour(BrushDragItem brush) =>
        !Sight.RefusedLately(brush.Owner)
        && !HasGoneOver(brush.Owner, brush.imageChange.imageCanvas)
        && !LeftAlone.IsLeft(brush.Owner, brush.imageChange.imageCanvas.Owner);

    /// <summary>
    /// How much of the shape where the layer lies shows changed since the layer was first seen: the shape is what the
    /// layer itself draws, or the pictures of its size drawn in its place, such as the nail under a polish.
    /// </summary>
    public static float Coloured(ImageChange3 layer) => Changes.Share(layer.imageCanvas);

    /// <summary>Half the breadth that a brush was seen to paint on each picture, as a share of the picture's height.</summary>
    private static readonly ConditionalWeakTable<Image, StrongBox<float>> Radii = [];

    /// <summary>A brush's half breadth as a share of the picture's height, as far as it has been seen: until its
    /// paint shows, a breadth so thin that rows this far apart miss nothing.</summary>
    public static float RadiusOn(Image shown) => Radii.TryGetValue(shown, out var seen) ? seen.Value : ThinRadius;

    private const float ThinRadius = 1 / 40f;

    /// <summary>The paint's breadth, learned as a child learns it: from a short stroke across the picture, by how
    /// tall the band is that it changed, be it in colour or in how much shows. A stroke that changes nothing, as with a
    /// tool that is not for this picture or a row done already, tells nothing, and is tried at another row.</summary>
    /// <param name="isDone">A stroke that finishes the picture may show all of it at once, which tells nothing.</param>
    private static float Radius(Session game, Image shown, Vec aim, Func<bool>? isDone = null)
    {
        var area = shown.Owner.WorldRect;
        foreach (var row in LearningRows)
        {
            if (Radii.TryGetValue(shown, out _) || isDone?.Invoke() == true)
                break;
            // In from beside the picture, on the side where the tool is, and seen from there, so that the way there
            // does not count.
            var fromRight = game.FingerPosition.X + aim.X > area.Centre.X;
            var beside = (fromRight ? area.Right + area.Width / 2 : area.Left - area.Width / 2, area.At((0, row)).Y);
            game.Move(Spot.World(beside - aim), StrokeTime);
            if (shown.Sprite?.Texture is not { } drawn)
                break;
            // One buffer for every learning stroke: a copy a stroke of a large layer would bring on whole collections.
            if (seenBefore.Length < drawn.Pixels.Length)
                seenBefore = new Pixel[drawn.Pixels.Length];
            var before = seenBefore.AsSpan(0, drawn.Pixels.Length);
            drawn.Pixels.CopyTo(before);
            game.Move(Spot.World(area.At((fromRight ? Deep : 1 - Deep, row)) - aim), 3 * StrokeTime);
            // A picture drawn afresh for its first stroke, as one to rub away is, is not the one seen before.
            if (shown.Sprite?.Texture != drawn || isDone?.Invoke() == true)
                continue;
            // A band as tall as the picture is a brush as broad as it, or broader.
            if (TallestChange(before, drawn) is > 0 and var band)
                Radii.AddOrUpdate(shown, new(band / 2f / drawn.Height));
        }
        return RadiusOn(shown);
    }

    private static Pixel[] seenBefore = [];

    /// <summary>Rows tried in turn, as shares of the picture's height.</summary>
    private static readonly float[] LearningRows = [0.5f, 0.3f, 0.7f];

    /// <summary>How far into the picture a learning stroke goes, from the far side, so that most columns are crossed
    /// whole whichever way the picture is turned.</summary>
    private const float Deep = 0.1f;

    private const float StrokeTime = 0.06f;

    /// <summary>The tallest band of changes in any column the stroke crossed, from the first changed pixel to the
    /// last: a patchy picture changes only in part of the band.</summary>
    private static int TallestChange(ReadOnlySpan<Pixel> before, Texture after)
    {
        var now = after.Pixels;
        var (width, tallest) = (after.Width, 0);
        for (var x = (int)(width * Deep); x < width - (int)(width * Deep); x++)
        {
            var (first, last) = (-1, -1);
            for (var y = 0; y < after.Height; y++)
            {
                var i = y * width + x;
                if (Changes.IsAlike(now[i], before[i]))
                    continue;
                first = first < 0 ? y : first;
                last = y;
            }
            tallest = Math.Max(tallest, first < 0 ? 0 : last - first + 1);
        }
        return tallest;
    }

    /// <summary>Uncovered whole, or rubbed away whole, as the picture shows.</summary>
    public static bool IsDone(ImageChange painting)
    {
        if (Shown(painting) is not { } shown)
            return true;
        // A mask shows the picture below it wherever it is filled in, and all of it counts.
        var revealed = Sight.Revealed(shown, whole: painting is ImageChange2);
        if (!RubbedAway.TryGetValue(painting, out var rubbing))
        {
            // Whole and clear, it may be waiting for the first rub or already uncovered: the first strokes tell.
            if (revealed >= AllColour)
                return false;
            RubbedAway.Add(painting, rubbing = new(revealed >= EnoughColour));
        }
        return rubbing.Value ? revealed <= 1 - AllColour : revealed >= AllColour;
    }

    /// <summary>
    /// Not gone over whole since it last changed, or not lately. Done as it shows, a picture whose tool is still out a
    /// moment later gets one more whole pass, and another now and then while the tool stays out.
    /// </summary>
    public static bool WantsWork(ImageChange painting) => Shown(painting) is { } shown && !IsGoneOver(shown);

    /// <summary>Waits for a tool that is out for it, or shows that it is not done yet.</summary>
    public static bool IsInHand(ImageChange painting) =>
        !IsDone(painting) || WantsWork(painting) && ToolsFor(painting).Any();

    /// <summary>
    /// The tools that may be for a picture: the tool that was seen to change it, while it is out; until one is seen to,
    /// every tool that lies ready, but not one that was rubbed over it lately and left it as it was.
    /// </summary>
    private static IEnumerable<(FollowMouse Tool, bool Known)> ToolsFor(ImageChange painting)
    {
        if (Painters.TryGetValue(painting.Owner, out var painter) && painter.Exists())
            return Tools().Where(tool => tool.This == painter).Select(tool => (tool, true));
        return Tools().Where(tool => !LeftAlone.IsLeft(tool.This, painting.Owner)).Select(tool => (tool, false));
    }

    /// <summary>The pictures that show, of the kind a tool paints on, rubs or uncovers.</summary>
    private static IEnumerable<ImageChange> Paintings() =>
        Scenes.FindAll<ImageChange>().Where(painting => Shown(painting) is { } shown && Reach.CanSee(shown.Owner));

    /// <summary>The things that a finger may take up and rub with, lying where they can be touched.</summary>
    private static IEnumerable<FollowMouse> Tools() =>
        Scenes
            .FindAll<FollowMouse>()
            .Where(step =>
                Reach.CanTouch(step.This) && !Sight.RefusedLately(step.This) && !Shunning.IsShunned(step.This)
            );

    private static Image? Shown(ImageChange painting) => painting.displayImg ?? painting.Get<Image>();

    private static bool IsGoneOver(Image shown) =>
        shown.Sprite?.Texture is { } drawn
        && GoneOver.TryGetValue(drawn, out var pass)
        && pass.Value.Version == drawn.Version
        && Clock.Frame - pass.Value.Frame is >= 0 and < AgainFrames;

    /// <param name="shown">The picture as drawn, remembered once a pass has gone over the whole of it.</param>
    /// <param name="radius">The brush's, as a share of the picture's height: told once the tool is in hand, with its
    /// tip this far from the finger.</param>
    /// <param name="isDone">Ends the pass early, unless the picture looked done before it began.</param>
    /// <param name="triesOut">The tool may not be the one for this picture: after a pass that changes none of its
    /// pixels the two are left apart for a while.</param>
    private static PlayerMove Paint(
        SceneObject brush,
        SceneObject? tip,
        SceneObject picture,
        Image shown,
        Func<Session, Vec, float> radius,
        Func<bool> isDone,
        bool triesOut
    ) => new($"paint {picture.Name}", game =>
        {
            var lookedDone = isDone();
            // A tool that will not come along is not in play yet: left alone longer each time, as a step's thing is.
            if (!game.TakeUp(brush))
            {
                Shunning.Shun(brush);
                return;
            }
            Shunning.Forgive(brush);
            var (area, aim) = (picture.WorldRect, (tip ?? brush).Position - game.FingerPosition);
            var before = shown.Sprite?.Texture?.Version;
            var breadth = 2 * radius(game, aim) * area.Height;
            game.Shade(
                area with
                {
                    Left = area.Left - aim.X,
                    Bottom = area.Bottom - aim.Y,
                },
                breadth * RowsOverlap,
                () => !lookedDone && isDone()
            );
            // A whole pass, as what is left to do may lie anywhere on it.
            if (triesOut && shown.Sprite?.Texture?.Version == before)
            {
                LeftAlone.Leave(brush, picture);
                return;
            }
            if (shown.Sprite?.Texture?.Version != before)
            {
                Painters.AddOrUpdate(picture, brush);
                LeftAlone.Forgive(brush, picture);
            }
            // Cut short by coming out done, it is left for the scene to take as done.
            if ((lookedDone || !isDone()) && shown.Sprite?.Texture is { } drawn)
                GoneOver.AddOrUpdate(drawn, new((drawn.Version, Clock.Frame)));
        });
}

/// <summary>Pairs of a tool and a picture that did nothing together, left apart for a while, longer each time.</summary>
internal sealed class Apart
{
    private const long FirstLeave = 240;
    private const long LongestLeave = 1800;

    // By tool, weakly, so that a scene left is not kept alive by the pairs remembered in it.
    private readonly ConditionalWeakTable<SceneObject, Dictionary<SceneObject, (int Times, long Until)>> pairs = [];

    public bool IsLeft(SceneObject tool, SceneObject picture) =>
        pairs.TryGetValue(tool, out var left)
        && left.TryGetValue(picture, out var until)
        && Clock.Frame < until.Until
        // Frames count afresh in a new game.
        && until.Until - Clock.Frame <= LongestLeave;

    public void Leave(SceneObject tool, SceneObject picture)
    {
        var left = pairs.GetOrCreateValue(tool);
        var times =
            left.TryGetValue(picture, out var before) && Math.Abs(Clock.Frame - before.Until) < LongestLeave
                ? before.Times + 1
                : 1;
        left[picture] = (times, Clock.Frame + Math.Min(FirstLeave << Math.Min(times - 1, 8), LongestLeave));
    }

    public void Forgive(SceneObject tool, SceneObject picture)
    {
        if (pairs.TryGetValue(tool, out var left))
            left.Remove(picture);
    }
}
