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
            .Where(drag => drag.targetTrans.Count > 0 && !Tried.Contains(drag.Name) && Reach.CanTouch(drag.Owner))
            .Select(drag => new PlayerMove($"restock {drag.Name}", game => Restock(game, drag)))
            .ToList();
        return cards.Count > 0 ? cards : TapIfThere("ReplenishmentGame/nextBtn");
    }

    private static void Restock(Session game, DragItem card)
    {
        Tried.Add(card.Name);
        game.Drag(card, card.targetTrans[0], 0.3f);
    }
}
