namespace SunnyLane.Drive;

/// <summary>Leaves a won place by the victory view's button.</summary>
public sealed class LeaveByVictory : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        VictoryView.Instance?.nextBtn is { } next && Reach.CanTouch(next.Owner) ? [Tap(next.Owner)] : [];
}
