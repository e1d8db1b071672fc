namespace SunnyLane.Drive;

/// <summary>Takes a transfer hand from a container that shows something to one that shows room.</summary>
public sealed class WorkTransfers : Tactic
{
    private const float PickUpTime = 0.3f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from carry in Scenes.FindAll<ItemCarry2>()
        where Reach.CanTouch(carry.Hand) && !Sight.RefusedLately(carry.Hand)
        let source = First(carry.StartingPoint, HasSome)
        let target = First(carry.EndPoint, HasRoom)
        where source is not null && target is not null
        select new PlayerMove($"transfer from {source.Name} to {target.Name}", game =>
            Trip(game, carry, source, target)
        );

    private static SceneObject? First(MyTriggerCheck containers, Func<ItemInventory, bool> wanted) =>
        containers.Targets.FirstOrDefault(item => item.Get<ItemInventory>() is { } inventory && wanted(inventory));

    /// <summary>A container shows its items by fading its parts in one after another: the first shows once it has any.</summary>
    private static bool HasSome(ItemInventory inventory) => AlphaGroup.TotalAlpha(Parts(inventory)[0]) > 0.05f;

    /// <summary>The last part shows whole only when it is full.</summary>
    private static bool HasRoom(ItemInventory inventory) => AlphaGroup.TotalAlpha(Parts(inventory)[^1]) < 0.95f;

    private static SceneObject[] Parts(ItemInventory inventory) =>
        inventory.displayArray.FirstOrDefault().Exists() ? inventory.displayArray : [inventory.Owner];

    private static void Trip(Session game, ItemCarry2 carry, SceneObject source, SceneObject target)
    {
        // A hand that will not come along is not wanted yet.
        if (!game.TakeUp(carry.Hand))
            return;
        foreach (var container in (SceneObject[])[source, target])
        {
            game.Move(Spot.World(container.WorldRect.Centre));
            game.Wait(PickUpTime);
        }
    }
}
