namespace SunnyLane.Drive;

/// <summary>Taps wherever the hand of the restaurant's first-run guide is pointing.</summary>
public sealed class FollowRestaurantGuide : Tactic
{
    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (DiTu.instance.OrNull() is not { } hub || !DiTu.FirstRun)
            return [];
        SceneObject[] tips = [hub.tip_dingdan, .. hub.tips_chengjiu, .. hub.tips_renwu, hub.tip_zhuangshi];
        return from tip in tips
            from hand in tip.AllBelow<HintHand>()
            where Reach.CanSee(hand.Owner)
            select new PlayerMove($"follow {tip.Name}", game => game.Tap(Spot.World(hand.Owner.Parent!.Position)));
    }
}
