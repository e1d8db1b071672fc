namespace SunnyLane.Game;

/// <summary>
/// The hint of a knife that waits: its cut shows faintly, over a hand that picks up a knife and draws it along the cut,
/// from its first arrow to its last. It follows the knife from cut to cut.
/// </summary>
public sealed class KnifeHint : Component
{
    /// <summary>Faint enough to tell from a cut that is under way.</summary>
    public const float FaintCut = 0.45f;

    public DragImage_1 knife = null!;
    public HintHand hand = null!;

    protected override void OnLateFrame()
    {
        if (knife.isDown || knife.arrow.OrNull()?.Get<ArrowTrack>() is not { btnParent.ChildCount: > 0 } track)
            return;
        var cut = track.btnParent;
        (hand.via, hand.to) = ([cut[0]], cut[cut.ChildCount - 1]);
        hand.carried?.LocalAngle = knife.go.LocalAngle;
        if (track.Owner.Group.Alpha >= FaintCut)
            return;
        // Over the hand, which must not hide the arrows that it teaches.
        track.Owner.Ordered(ArrowTrack.DrawingOrder).Group.Alpha = FaintCut;
    }

    protected override void OnDisabled()
    {
        if (!knife.isDown && knife.arrow.OrNull() is { } cut && cut.Group.Alpha == FaintCut)
            cut.Group.Alpha = 0;
    }
}
