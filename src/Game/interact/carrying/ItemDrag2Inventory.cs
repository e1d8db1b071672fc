namespace SunnyLane.Game;

/// <summary>Ends a gathering game once the last of the goods is in the inventory.</summary>
public sealed class ItemDrag2Inventory : ItemDrag2Nothing
{
    public SceneObject Inventory = null!;
    public CallbackEvent finEvent = new();

    protected override void OnStart() => Inventory.Need<ItemEntersInventory>().finishEvent.Add(FinishCheck);

    protected override void Report()
    {
        base.Report();
        finEvent.Raise();
    }
}
