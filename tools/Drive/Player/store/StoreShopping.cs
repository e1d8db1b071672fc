namespace SunnyLane.Drive;

/// <summary>Takes the goods that the shopping list's cards still ask for, and only those, into the basket.</summary>
public sealed class StoreShopping : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<ShoppingGame>() is not { IsLive: true } shopping)
            return [];
        var wanted = shopping
            .requirementDisplayItems.Where(card => Reach.CanSee(card.Owner) && card.num > 0)
            .Select(card => card.key)
            .ToHashSet();
        var goods = shopping
            .shoppingItemParent.AllBelow<ShoppingDragItem>()
            .Where(good =>
                wanted.Contains(good.Name)
                && good.Get<DragItem>() is { isActive: true, isInAction: false, isBackHomeAniming: false }
            )
            .Where(good => Reach.CanTouch(good.Owner))
            .Select(good => new PlayerMove($"buy {good.Name}", game => game.Drag(good, shopping.gouWuLan, 0.3f)))
            .ToList();
        // With nothing more wanted, the shelf waits a moment and leads back; no other good may go into the basket.
        return goods.Count > 0 ? goods : [new PlayerMove("wait for the customer", game => game.Wait(0.5f))];
    }
}
