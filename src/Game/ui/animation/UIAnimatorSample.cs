/*
 * Move, Rotate, Scale and Fade share one course: pick the descriptor's part, get two end values
 * from Ends, put the target at the first, and return a tween to the second that Timed has given
 * its easing and delay. Played instantly, the target lands on the second value and null comes
 * back, so null does not mean that nothing changed. Callers pass in the shown pose; the target's
 * present one is read only for state animations of position and scale.
 */
namespace SunnyLane.Game;

/// <summary>Turns one part of a descriptor into one tween. A part that is disabled or played instantly gives none.</summary>
public static class UIAnimatorSample
{
    public static Tween? Move(
        SceneObject target,
        Vec startPosition,
        AnimDescriptor animation,
        bool instantAnimation = false
    )
    {
        var part = animation.move;
        if (!part.enabled)
            return null;
        var away = GetTargetPosition(target, startPosition, animation);
        // A state move starts wherever the target is now but ends relative to the shown position,
        // so repeats do not add up: shown at x 100 with a custom x of 20, it ends at 120 each
        // time.
        var (from, to) = Ends(
            animation,
            startPosition,
            away,
            (target.AnchoredPosition, startPosition + part.customPosition)
        );
        // Set before the tween's start delay runs, so that an item coming in waits at its far end
        // instead of standing in view.
        target.AnchoredPosition = instantAnimation ? to : from;
        return instantAnimation ? null : Timed(target.MoveAnchoredTo(to, part.duration), part);
    }

    public static Tween? Rotate(
        SceneObject target,
        Vec startRotation,
        AnimDescriptor animation,
        bool instantAnimation = false
    )
    {
        var part = animation.rotate;
        if (!part.enabled)
            return null;
        Vec turn = (
            Maths.Wrap(part.rotation.X, 360),
            Maths.Wrap(part.rotation.Y, 360),
            Maths.Wrap(part.rotation.Z, 360)
        );
        // In and Out take the part's rotation as an absolute angle, unwrapped; only a state turn
        // adds it to the shown angles, with whole turns dropped.
        var (from, to) = Ends(animation, startRotation, part.rotation, (startRotation, startRotation + turn));
        target.LocalAngles = instantAnimation ? to : from;
        return instantAnimation ? null : Timed(target.TurnLocalTo(to, part.duration, part.rotateMode), part);
    }

    public static Tween? Scale(
        SceneObject target,
        Vec startScale,
        AnimDescriptor animation,
        bool instantAnimation = false
    )
    {
        var part = animation.scale;
        if (!part.enabled)
            return null;
        // For In and Out the part's scale is the far end itself; for a state it is added, so 0.2
        // on a shown scale of 1 gives 1.2.
        var (from, to) = Ends(animation, startScale, part.scale, (target.LocalScale, startScale + part.scale));
        target.LocalScale = instantAnimation ? to : from;
        return instantAnimation ? null : Timed(target.ScaleTo(to, part.duration), part);
    }

    public static Tween? Fade(
        SceneObject target,
        float startAlpha,
        AnimDescriptor animation,
        bool instantAnimation = false
    )
    {
        var part = animation.fade;
        if (!part.enabled)
            return null;
        // Input is switched before the fade begins, so an item on its way out stops responding at
        // once. A state fade leaves it as it was.
        if (animation.animationType != AnimPhase.State)
            target.Group.Interactable = animation.animationType == AnimPhase.In;
        // In and Out fade from or to 0 whatever the part's alpha says; that value counts for a
        // state only.
        var (from, to) = Ends(animation, startAlpha, 0f, (startAlpha, part.alpha));
        target.Group.Alpha = instantAnimation ? to : from;
        return instantAnimation ? null : Timed(target.Group.FadeTo(to, part.duration), part);
    }

    /// <summary>Where a move comes from or goes to: a whole canvas away, so that even a screen-wide item is out of sight.</summary>
    public static Vec GetTargetPosition(SceneObject target, Vec startPosition, AnimDescriptor animation)
    {
        var (w, h, _) = MyKorbex.CanvasSizeOf(target);
        var (x, y, z) = startPosition;
        // A side replaces the coordinate and is not added to it: on a canvas 1000 wide, Left takes
        // an item from (100, 50) to (-1000, 50).
        return animation.move.moveDirection switch
        {
            MoveDirection.Left => new(-w, y, z),
            MoveDirection.Right => new(w, y, z),
            MoveDirection.Top => new(x, h, z),
            MoveDirection.Bottom => new(x, -h, z),
            MoveDirection.TopLeft => new(-w, h, z),
            MoveDirection.TopCenter => new(0, h, z),
            MoveDirection.TopRight => new(w, h, z),
            MoveDirection.MiddleLeft => new(-w, 0, z),
            MoveDirection.MiddleCenter => new(0, 0, z),
            MoveDirection.MiddleRight => new(w, 0, z),
            MoveDirection.BottomLeft => new(-w, -h, z),
            MoveDirection.BottomCenter => new(0, -h, z),
            MoveDirection.BottomRight => new(w, -h, z),
            MoveDirection.CustomPosition => animation.move.customPosition,
            _ => Vec.Zero,
        };
    }

    private static (T From, T To) Ends<T>(AnimDescriptor animation, T shown, T away, (T, T) state) =>
        animation.animationType switch
        {
            AnimPhase.In => (away, shown),
            AnimPhase.Out => (shown, away),
            _ => state,
        };

    private static Tween Timed(Tween tween, AnimPart part) =>
        (part.easeType == EaseType.AnimationCurve ? tween.Eased(part.animationCurve) : tween.Eased(part.ease)).After(
            part.startDelay
        );
}
