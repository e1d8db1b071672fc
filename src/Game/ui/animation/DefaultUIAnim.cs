/*
 * Supplies ready-made in and out animations, each built on first use and then handed to every
 * caller as the same object. PairOf picks two of them by DisplayAnimType; only its fallback pair
 * is new on each call. Pop, Slide, Flip and Fade do the building: they start from a blank
 * AnimDescriptor, whose parts are all off, and enable just the ones they need.
 */
namespace SunnyLane.Game;

/// <summary>The shared show and hide presets. To change one, work on its <see cref="AnimDescriptor.Copy"/>.</summary>
public static class DefaultUIAnim
{
    public static readonly float durationTime = 0.55f;

    private const float SlideOutStretch = 1.5f;

    /// <summary>
    /// OutBack grows a little past full size and settles; its partner's InBack swells slightly
    /// before it shrinks.
    /// </summary>
    public static AnimDescriptor ScaleInAnim => field ??= Pop(AnimPhase.In, Ease.OutBack);
    public static AnimDescriptor ScaleOutAnim => field ??= Pop(AnimPhase.Out, Ease.InBack);
    /// <summary>
    /// The names cross over in PairOf: this turning pair belongs to Move2, while the plain slides
    /// ending in 2 belong to Move.
    /// </summary>
    public static AnimDescriptor MoveInAnim => field ??= Flip(AnimPhase.In, Ease.OutBack);
    public static AnimDescriptor MoveOutAnim => field ??= Flip(AnimPhase.Out, Ease.Linear);
    public static AnimDescriptor MoveInAnim2 => field ??= Slide(AnimPhase.In, MoveDirection.Left);
    public static AnimDescriptor MoveOutAnim2 => field ??= Slide(AnimPhase.Out, MoveDirection.Left);
    public static AnimDescriptor ListMoveInRightAnim => field ??= Slide(AnimPhase.In, MoveDirection.Right);
    public static AnimDescriptor ListMoveOutRightAnim => field ??= Slide(AnimPhase.Out, MoveDirection.Right);
    public static AnimDescriptor MoveUpInAnim => field ??= Slide(AnimPhase.In, MoveDirection.Top, Ease.OutCubic);
    public static AnimDescriptor MoveUpOutAnim => field ??= Slide(AnimPhase.Out, MoveDirection.Top);
    public static AnimDescriptor MoveDownInAnim => field ??= Slide(AnimPhase.In, MoveDirection.Bottom);
    public static AnimDescriptor MoveDownOutAnim => field ??= Slide(AnimPhase.Out, MoveDirection.Bottom);
    public static AnimDescriptor FadeInAnim => field ??= Fade(AnimPhase.In, durationTime);
    public static AnimDescriptor FadeOutAnim => field ??= Fade(AnimPhase.Out, durationTime);
    public static AnimDescriptor FadeFastInAnim => field ??= Fade(AnimPhase.In, 0);
    public static AnimDescriptor FadeFastOutAnim => field ??= Fade(AnimPhase.Out, 0);

    /// <summary>The shared pair of a preset. Any other value gives a pair that does nothing.</summary>
    public static (AnimDescriptor In, AnimDescriptor Out) PairOf(DisplayAnimType type) =>
        type switch
        {
            DisplayAnimType.Move => (MoveInAnim2, MoveOutAnim2),
            DisplayAnimType.Move2 => (MoveInAnim, MoveOutAnim),
            DisplayAnimType.MoveUp => (MoveUpInAnim, MoveUpOutAnim),
            DisplayAnimType.MoveDown => (MoveDownInAnim, MoveDownOutAnim),
            DisplayAnimType.MoveRight => (ListMoveInRightAnim, ListMoveOutRightAnim),
            DisplayAnimType.Fade => (FadeInAnim, FadeOutAnim),
            DisplayAnimType.FadeFast => (FadeFastInAnim, FadeFastOutAnim),
            DisplayAnimType.Scale => (ScaleInAnim, ScaleOutAnim),
            _ => (new(AnimPhase.In), new(AnimPhase.Out)),
        };

    /// <summary>
    /// The nested initializer fills in the part that the descriptor already made, so its
    /// animationType keeps the phase. Assigning a new AnimScale would lose it.
    /// </summary>
    private static AnimDescriptor Pop(AnimPhase phase, Ease ease) =>
        new(phase)
        {
            scale =
            {
                enabled = true,
                scale = Vec.All(0.001f),
                ease = ease,
                duration = durationTime,
            },
        };

    private static AnimDescriptor Slide(AnimPhase phase, MoveDirection side, Ease ease = Ease.Linear)
    {
        // Slides out take longer than slides in: 0.55 * 1.5 = 0.825 seconds against 0.55.
        var duration = phase == AnimPhase.Out ? durationTime * SlideOutStretch : durationTime;
        return new(phase)
        {
            move =
            {
                enabled = true,
                moveDirection = side,
                ease = ease,
                duration = duration,
            },
        };
    }

    private static AnimDescriptor Flip(AnimPhase phase, Ease ease)
    {
        var flip = Slide(phase, MoveDirection.Left);
        // The given ease shapes only the turn, as the slide stays linear. On the way out the turn
        // ends at 0.55 seconds, while the slide goes on to 0.825.
        flip.rotate = flip.rotate with { enabled = true, rotation = (180, 0, 0), ease = ease, duration = durationTime };
        return flip;
    }

    /// <summary>
    /// A duration of 0, as the fast pair passes, leaves the fade enabled but gives it no time to
    /// run.
    /// </summary>
    private static AnimDescriptor Fade(AnimPhase phase, float duration) =>
        new(phase) { fade = { enabled = true, duration = duration } };
}
