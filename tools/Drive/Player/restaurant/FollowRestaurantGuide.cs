/*
 * Turns each visible hand in the hub's guide tips into a tap move named after its tip.
 */
namespace SunnyLane.Drive;

/// <summary>Taps wherever the hand of the restaurant's first-run guide is pointing.</summary>
public sealed class FollowRestaurantGuide : Tactic
{
    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (DiTu.instance.OrNull() is not { } hub)
            return [];
        // The tap goes to the position of the hand's parent, not of the hand itself.
        return from tip in HubSight.Tips(hub)
            from hand in tip.AllBelow<HintHand>()
            where Reach.CanSee(hand.Owner)
            select new PlayerMove($"follow {tip.Name}", game => game.Tap(Spot.World(hand.Owner.Parent!.Position)));
    }
}
