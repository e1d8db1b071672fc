namespace SunnyLane.Drive;

/// <summary>Restocks a shelf: each card's good once onto an empty place of its kind, then the next button.</summary>
public sealed class StoreRestock : Tactic
{
    private static ReplenishmentGame? visit;
    private static readonly HashSet<string> Tried = [];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<ReplenishmentGame>() is not { IsLive: true } restock)
            return [];
        if (restock != visit)
            (visit, _) = (restock, Tried.RemoveWhere(_ => true));
        var cards = restock
            .dragItems.Where(drag => drag is { isActive: true, isInAction: false, isBackHomeAniming: false })
            .Where(drag => !Tried.Contains(drag.Name) && Reach.CanTouch(drag.Owner))
            .Select(drag => (Card: drag, Gap: Gaps(restock, drag.Name).FirstOrDefault()))
            .Where(pair => pair.Gap is not null)
            .Select(pair => new PlayerMove($"restock {pair.Card.Name}", game => Restock(game, pair.Card, pair.Gap!)))
            .ToList();
        return cards.Count > 0 ? cards : TapIfThere("ReplenishmentGame/nextBtn");
    }

    /// <summary>The empty places that a good of this kind left on the shelf: the spot is there, the good is not.</summary>
    private static IEnumerable<SceneObject> Gaps(ReplenishmentGame restock, string kind) =>
        restock
            .goodsParent.AllBelow<ShoppingDragItem>()
            .Select(good => good.Owner)
            .Where(good => good.Name == kind && good.ActiveInTree && !Reach.CanSee(good));

    private static void Restock(Session game, DragItem card, SceneObject gap)
    {
        Tried.Add(card.Name);
        game.Drag(card, gap, 0.3f);
    }
}
