namespace SunnyLane.Drive;

/// <summary>Takes a transfer hand from a container that has something to one that has room.</summary>
public sealed class WorkTransfers : Tactic
{
    private const float PickUpTime = 0.3f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from carry in Scenes.FindAll<ItemCarry2>()
        where carry.IsLive && Reach.CanTouch(carry.Hand)
        let source = First(carry.StartingPoint, inventory => inventory.HaveItem())
        let target = First(carry.EndPoint, inventory => inventory.HaveSpace())
        where source is not null && target is not null
        select new PlayerMove($"transfer from {source.Name} to {target.Name}", game =>
            Trip(game, carry, source, target)
        );

    private static SceneObject? First(MyTriggerCheck containers, Func<ItemInventory, bool> wanted) =>
        containers.Targets.FirstOrDefault(item => item.Get<ItemInventory>() is { } inventory && wanted(inventory));

    private static void Trip(Session game, ItemCarry2 carry, SceneObject source, SceneObject target)
    {
        game.Down(carry.Hand);
        foreach (var container in (SceneObject[])[source, target])
        {
            game.Move(Spot.World(container.WorldRect.Centre));
            game.Wait(PickUpTime);
        }
    }
}
