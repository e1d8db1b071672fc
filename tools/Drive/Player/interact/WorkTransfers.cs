namespace SunnyLane.Drive;

/// <summary>
/// Takes a transfer hand to the container that the guide points at, and then to the next one it points at: from one
/// that shows something to one that shows room. Where nothing points, the containers' looks tell which is which.
/// </summary>
public sealed class WorkTransfers : Tactic
{
    private const float PickUpTime = 0.3f;

    /// <summary>A hint this close to the hand points at the hand itself.</summary>
    private const float AtTheHand = 0.5f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from carry in Scenes.FindAll<ItemCarry2>()
        where Reach.CanTouch(carry.Hand) && !Sight.RefusedLately(carry.Hand)
        let containers = Containers().ToList()
        where containers.Exists(HasSome) && containers.Exists(HasRoom)
        select new PlayerMove($"transfer with {carry.Hand.Name}", game => Trip(game, carry.Hand));

    /// <summary>The containers that show, as their kind is seen.</summary>
    private static IEnumerable<ItemInventory> Containers() =>
        Scenes.FindAll<ItemInventory>().Where(inventory => Reach.CanSee(inventory.Owner));

    /// <summary>A container shows its items by fading its parts in one after another: the first shows once it has any.</summary>
    private static bool HasSome(ItemInventory inventory) => AlphaGroup.TotalAlpha(Parts(inventory)[0]) > 0.05f;

    /// <summary>The last part shows whole only when it is full.</summary>
    private static bool HasRoom(ItemInventory inventory) => AlphaGroup.TotalAlpha(Parts(inventory)[^1]) < 0.95f;

    private static SceneObject[] Parts(ItemInventory inventory) =>
        inventory.displayArray.FirstOrDefault().Exists() ? inventory.displayArray : [inventory.Owner];

    private static void Trip(Session game, SceneObject hand)
    {
        // A hand that will not come along is not wanted yet.
        if (!game.TakeUp(hand))
            return;
        SceneObject? source = null;
        foreach (var wanted in (Func<ItemInventory, bool>[])[HasSome, HasRoom])
        {
            var place = Hints.Watch(game, place => place.DistanceTo(hand.Position) < AtTheHand)
                ?? Containers()
                    .Where(inventory => inventory.Owner != source && wanted(inventory))
                    .MinBy(inventory => inventory.Owner.Position.DistanceTo(hand.Position))
                    ?.Owner.WorldRect.Centre;
            if (place is not { } goal)
                return;
            source ??= Containers().MinBy(inventory => inventory.Owner.WorldRect.Centre.DistanceTo(goal))?.Owner;
            game.Move(Spot.World(goal));
            game.Wait(PickUpTime);
        }
    }
}
