/*
 * Starts tweens that move, turn and scale an object, and mostly returns them so that a caller can
 * chain onto the result. That result is null when the target is missing and, for the moves, also
 * when the duration is not positive and the change is made at once. Turns, punches and stamps
 * first pass the target through Stilled, which kills its running tweens; the moves start without
 * that.
 */
namespace SunnyLane.Game;

// Moving, turning and scaling.
public static partial class MyKorbex
{
    private const float FadeShare = 0.25f;
    private const float LongestTurnStep = 170;
    private const int PunchVibrato = 4;
    private const float PunchElasticity = 5;
    private const float ShrunkScale = 0.1f;
    private const float SwollenScale = 1.3f;

    /// <summary>Moves it by an offset: at once if the duration is not positive.</summary>
    public static Tween? AnchorMoveTo(SceneObject? target, Vec direction, float duration)
    {
        if (!target.Exists())
            return null;
        if (duration > 0)
            return target.MoveAnchoredTo(target.AnchoredPosition + direction, duration).Linear();
        target.AnchoredPosition += direction;
        return null;
    }

    public static Tween? AnchorMoveToWithFade(SceneObject? target, Vec direction, float duration)
    {
        // The fade takes the last quarter of the move: with a duration of 2 it waits 1.5 seconds
        // and fades for 0.5. A negative duration counts as no wait.
        MyVantrel.Run(Math.Max(duration, 0) * (1 - FadeShare), () => Fade(target, 0, duration * FadeShare));
        return AnchorMoveTo(target, direction, duration);
    }

    public static Tween? AnchorMoveToWithDisplay(
        SceneObject? target,
        Vec direction,
        float duration,
        bool returnOriginalPos
    )
    {
        // Steps back by the offset first, so that the move ends where the target stood: from x 100
        // with an offset of 50 it jumps to 50 and returns to 100. Without this it ends at 150.
        if (returnOriginalPos)
            AnchorMoveTo(target, -direction, 0);
        var move = AnchorMoveTo(target, direction, duration);
        Fade(target, 1, duration * FadeShare)?.Linear();
        return move;
    }

    public static Tween? MoveToCenter(SceneObject? target, float duration) => MoveBesideRoot(target, 0, duration);

    public static Tween? MoveToOutScreen(SceneObject? target, float duration, bool isMoveLeft)
    {
        // Converted to world units because MoveBesideRoot works on the world position, not the
        // anchored one.
        var offset = Screen.StandardSize.X * CoordinateConversion.UIDistance2World;
        return MoveBesideRoot(target, isMoveLeft ? -offset : offset, duration);
    }

    /// <summary>
    /// Running tweens are completed rather than just stopped, so that the punch swings around their
    /// end pose and not around a halfway one.
    /// </summary>
    public static Tween? PunchRotation(SceneObject? target) =>
        Stilled(target, complete: true)?.PunchAngles((0, 0, 50), 1.5f, PunchVibrato, PunchElasticity);

    public static Tween? Spring(SceneObject? target, float scaleValue) =>
        Stilled(target, complete: true)?.PunchScale(Vec.All(scaleValue), 0.5f, PunchVibrato, PunchElasticity);

    /// <summary>Turns from its angles as they read (0 to 360) to the given ones, the long way round if need be.</summary>
    public static Tween? Rotate(SceneObject? target, Vec angle, float time) =>
        RotateAdd(target, angle - (target?.LocalAngles ?? default), time);

    public static Tween? RotateAdd(SceneObject? target, Vec angle, float time)
    {
        var widest = Math.Max(Math.Abs(angle.X), Math.Max(Math.Abs(angle.Y), Math.Abs(angle.Z)));
        // Splits a wide turn into equal steps of at most 170 degrees, each shorter than half a
        // turn: 360 gives 3 steps of 120, each in a third of the time. The minimum of 1 keeps a
        // zero angle from dividing by zero.
        var steps = Math.Max((int)MathF.Ceiling(widest / LongestTurnStep), 1);
        return Stilled(target)
            ?.TurnLocalTo(angle / steps, time / steps, TurnMode.By)
            .Looped(steps, LoopKind.Incremental)
            .Linear();
    }

    /// <summary>A rubber stamp: jumps to one scale and settles at another.</summary>
    public static Tween? YinZhang(SceneObject? target, float scaleStart, float scaleEnd, float duration) =>
        ScaleFrom(Stilled(target), scaleStart, scaleEnd, duration);

    /// <summary>
    /// The fade lasts half a second whatever the time given, which sets the scaling alone.
    /// </summary>
    public static void ShowItem(SceneObject? target, float scaleValue, float time)
    {
        FadeImmediate(target, 0);
        Fade(target, 1, 0.5f);
        ScaleFrom(target, scaleValue, 1, time);
    }

    public static Tween? ScaleAndFade(SceneObject? target, bool isShow, float duration, Ease ease = Ease.Linear)
    {
        // Hiding keeps the target opaque while it shrinks and clears it only at the end. It stays
        // at the shrunken scale, from which showing also starts.
        if (!isShow)
            return Stilled(target)?.ScaleTo(ShrunkScale, duration).Then(() => FadeImmediate(target, 0));
        FadeImmediate(target, 1);
        return YinZhang(target, ShrunkScale, 1, duration)?.Eased(ease);
    }

    public static void ScaleFadeWithSpring(SceneObject? target, bool isShow)
    {
        if (!target.Exists())
            return;
        // Each stage starts when the one before it ends. Showing grows, swells and settles in 0.5,
        // 0.3 and 0.2 seconds; hiding swells for 0.5 and then shrinks for 0.5.
        if (isShow)
            ScaleAndFade(target, true, 0.5f)
                ?.Then(() => target.ScaleTo(SwollenScale, 0.3f).Then(() => target.ScaleTo(1, 0.2f)));
        else
            Stilled(target)
                ?.ScaleTo(SwollenScale, 0.5f)
                .Eased(Ease.InOutBack)
                .Then(() => ScaleAndFade(target, false, 0.5f));
    }

    /// <summary>Turns its top towards a world position.</summary>
    public static void LookAt(SceneObject? looker, Vec targetPosition)
    {
        // The top of an unturned object already points to heading 90, hence the subtraction: a
        // target straight above gives angle 0. A target at the same flat position has no heading
        // and leaves the angle alone.
        if (looker.Exists() && (targetPosition - looker.Position).Flat is { Length: > 0 } way)
            looker.Angles = (0, 0, way.Heading - 90);
    }

    public static void LookAt(SceneObject? looker, SceneObject? target)
    {
        if (target.Exists())
            LookAt(looker, target.Position);
    }

    private static Tween? MoveBesideRoot(SceneObject? target, float offset, float duration)
    {
        if (!target.Exists())
            return null;
        // Only X is measured from the root; the target keeps its own height and depth.
        var goal = target.Position with { X = target.Root.Position.X + offset };
        if (duration > 0)
            return target.MoveTo(goal, duration).Linear();
        target.Position = goal;
        return null;
    }

    private static Tween? ScaleFrom(SceneObject? target, float from, float to, float duration)
    {
        target.OrNull()?.LocalScale = Vec.All(from);
        return target.OrNull()?.ScaleTo(to, duration);
    }

    /// <summary>The target with its tweens killed, or null if it is missing.</summary>
    private static SceneObject? Stilled(SceneObject? target, bool complete = false)
    {
        // A destroyed target becomes a plain null here, so that the callers' null-conditional
        // chains stop.
        target?.KillTweens(complete);
        return target.OrNull();
    }
}
