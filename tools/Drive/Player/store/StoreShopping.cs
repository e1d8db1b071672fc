using System.Globalization;

namespace SunnyLane.Drive;

/// <summary>Takes the goods that the shopping list's cards still ask for, and only those, into the basket.</summary>
public sealed class StoreShopping : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        // A shopping visit shows the basket; the other visits of a shelf do not.
        if (Scenes.Find<ShoppingGame>() is not { } shopping || !Reach.CanSee(shopping.gouWuLan.Owner))
            return [];
        // A card shows the good it wants and how many more; once it has them all, its count gives way to a tick.
        var wanted = shopping
            .requirementDisplayItems.Where(card => Reach.CanSee(card.Owner) && StillWants(card))
            .SelectMany(card => card.imageSlot.Children.Where(Reach.CanSee).Select(picture => picture.Name))
            .ToHashSet();
        var goods = shopping
            .shoppingItemParent.AllBelow<ShoppingDragItem>()
            // One on its way into the basket, or back to the shelf, is moving.
            .Where(good => wanted.Contains(good.Name) && Sight.CanPickUp(good.Owner))
            .Select(good => new PlayerMove($"buy {good.Name}", game => game.Drag(good, shopping.gouWuLan, 0.3f)))
            .ToList();
        // With nothing more wanted, the shelf waits a moment and leads back; no other good may go into the basket.
        return goods.Count > 0 ? goods : [new PlayerMove("wait for the customer", game => game.Wait(0.5f))];
    }

    /// <summary>The count reads "X2" at first, then the bare number.</summary>
    private static bool StillWants(RequirementDisplayItem card) =>
        Reach.CanSee(card.numTxt.Owner)
        && int.TryParse(card.numTxt.Value.TrimStart('X'), CultureInfo.InvariantCulture, out var left)
        && left > 0;
}
