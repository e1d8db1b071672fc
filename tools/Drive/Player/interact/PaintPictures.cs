using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>
/// Goes over a picture that a brush is ready for, judging by how much of it shows coloured, uncovered or rubbed away.
/// One that looks done while its tool is still out is gone over once more, whole, as a child makes sure of it.
/// </summary>
public sealed class PaintPictures : Tactic
{
    /// <summary>A layer that shows more of its paint than this is taken as coloured in.</summary>
    public const float EnoughColour = 0.5f;

    private const float AllColour = 0.97f;
    private const float RowsOverlap = 0.7f;

    /// <summary>Whether each picture is rubbed away rather than uncovered: it showed mostly whole when first seen in part.</summary>
    private static readonly ConditionalWeakTable<ImageChange, StrongBox<bool>> RubbedAway = [];

    /// <summary>A picture gone over whole, and still out a while later, is gone over again.</summary>
    private const long AgainFrames = 240;

    /// <summary>How each picture looked (its pixels' version) when a brush had last gone over the whole of it, and when.</summary>
    private static readonly ConditionalWeakTable<Texture, StrongBox<(int Version, long Frame)>> GoneOver = [];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (
            var step in Scenes
                .FindAll<FollowMouse>()
                .Where(step => Reach.CanTouch(step.This) && !Sight.RefusedLately(step.This))
        )
        {
            foreach (var area in step.targetTriggers)
            {
                if (
                    area.ActiveInTree
                    && area.Get<ImageChange>() is { } painting
                    && Shown(painting) is { } shown
                    && WantsWork(painting)
                )
                    yield return Paint(
                        step.This,
                        step.Point,
                        area,
                        shown,
                        (float)painting.drawRange / painting.height,
                        () => IsDone(painting)
                    );
            }
        }
        foreach (var brush in Reach.Touchable<BrushDragItem>())
        {
            var layer = brush.imageChange;
            if (WantsColour(brush))
                yield return Paint(
                    brush.Owner,
                    brush.checkPoint,
                    layer.imageCanvas.Owner,
                    layer.imageCanvas,
                    (float)layer.drawRange / layer.height,
                    () => Coloured(layer) >= AllColour
                );
        }
    }

    /// <summary>A brush lying ready by a layer on which less than half of its paint shows, and that it has not gone over.</summary>
    public static bool WantsColour(BrushDragItem brush) => Sight.StaysPut(brush.Owner) && MayColour(brush);

    /// <summary>As <see cref="WantsColour"/>, whether or not it has come to rest yet.</summary>
    public static bool MayColour(BrushDragItem brush) =>
        !Sight.RefusedLately(brush.Owner)
        && Coloured(brush.imageChange) <= EnoughColour
        && !IsGoneOver(brush.imageChange.imageCanvas);

    /// <summary>How much of the paint on the brush shows on the layer.</summary>
    public static float Coloured(ImageChange3 layer) =>
        layer.brushSpriteArray.ElementAtOrDefault(layer.colorImgIndex)?.Texture is { } paint
            ? Sight.Covered(layer.imageCanvas, paint)
            : 0;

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
        !IsDone(painting)
        || WantsWork(painting)
            && Scenes
                .FindAll<FollowMouse>()
                .Exists(step => step.targetTriggers.Contains(painting.Owner) && Reach.CanTouch(step.This));

    private static Image? Shown(ImageChange painting) => painting.displayImg ?? painting.Get<Image>();

    private static bool IsGoneOver(Image shown) =>
        shown.Sprite?.Texture is { } drawn
        && GoneOver.TryGetValue(drawn, out var pass)
        && pass.Value.Version == drawn.Version
        && Clock.Frame - pass.Value.Frame is >= 0 and < AgainFrames;

    /// <param name="shown">The picture as drawn, remembered once a pass has gone over the whole of it.</param>
    /// <param name="radius">The brush's, as a share of the picture's height.</param>
    /// <param name="isDone">Ends the pass early, unless the picture looked done before it began.</param>
    private static PlayerMove Paint(
        SceneObject brush,
        SceneObject? tip,
        SceneObject picture,
        Image shown,
        float radius,
        Func<bool> isDone
    ) => new($"paint {picture.Name}", game =>
        {
            var lookedDone = isDone();
            if (!game.TakeUp(brush))
                return;
            var (area, aim) = (picture.WorldRect, (tip ?? brush).Position - game.FingerPosition);
            game.Shade(
                area with
                {
                    Left = area.Left - aim.X,
                    Bottom = area.Bottom - aim.Y,
                },
                2 * radius * area.Height * RowsOverlap,
                () => !lookedDone && isDone()
            );
            // Cut short by coming out done, it is left for the scene to take as done.
            if ((lookedDone || !isDone()) && shown.Sprite?.Texture is { } drawn)
                GoneOver.AddOrUpdate(drawn, new((drawn.Version, Clock.Frame)));
        });
}
