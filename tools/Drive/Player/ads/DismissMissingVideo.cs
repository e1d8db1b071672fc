namespace SunnyLane.Drive;

/// <summary>Closes the notice that no video is ready.</summary>
public sealed class DismissMissingVideo : Tactic
{
    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<Move> Moves(AutoPlayer player) =>
        Scenes.Find<MissRewardView>()?.Owner.GetBelow<Button>() is { } ok && Reach.CanTouch(ok.Owner)
            ? [Tap(ok.Owner)]
            : [];
}
