namespace SunnyLane.Drive;

/// <summary>Restocks a shelf: each card's good onto an empty place of its kind, then the next button.</summary>
public sealed class StoreRestock : Tactic
{
    /// <summary>A card whose good did not stay on the shelf after this many drags is left; the next button is there.</summary>
    private const int MostTries = 3;

    private static ReplenishmentGame? visit;
    private static readonly Dictionary<string, int> Tries = [];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        // A restocking visit shows its next button from the start, and fades it out at the end.
        if (Scenes.Find<ReplenishmentGame>() is not { } restock || !Sight.IsUp(restock.nextBtn.Owner))
            return [];
        if (restock != visit)
        {
            visit = restock;
            Tries.Clear();
        }
        var cards = restock
            .dragItems.Where(drag => Tries.GetValueOrDefault(drag.Name) < MostTries && Reach.CanTouch(drag.Owner))
            .Select(drag => (Card: drag, Gap: Gaps(restock, drag.Name).FirstOrDefault()))
            .Where(pair => pair.Gap is not null)
            .ToList();
        // A card's good that has just been let go flies back to its card; it can be taken again once it lies still.
        var ready = cards
            .Where(pair => Sight.CanPickUp(pair.Card.Owner))
            .Select(pair => new PlayerMove($"restock {pair.Card.Name}", game =>
                Restock(game, restock, pair.Card, pair.Gap!)
            ))
            .ToList();
        return ready.Count > 0 ? ready
            : cards.Count > 0 ? [new PlayerMove("wait for the cards", game => game.Wait(0.25f))]
            : TapIfThere("ReplenishmentGame/nextBtn");
    }

    /// <summary>The empty places that a good of this kind left on the shelf: the spot is there, the good is not.</summary>
    private static IEnumerable<SceneObject> Gaps(ReplenishmentGame restock, string kind) =>
        restock
            .goodsParent.AllBelow<ShoppingDragItem>()
            .Select(good => good.Owner)
            .Where(good => good.Name == kind && good.ActiveInTree && !Reach.CanSee(good));

    private static void Restock(Session game, ReplenishmentGame restock, DragItem card, SceneObject gap)
    {
        Tries[card.Name] = Tries.GetValueOrDefault(card.Name) + 1;
        game.Drag(card, gap, 0.3f);
        // Short of gold, the offer of a video comes up instead of the good; this kind is not tried again by hand.
        var offer = restock.guangGaoView.Owner;
        game.TryWaitUntil(() => Reach.CanSee(offer) || Reach.CanSee(gap), 1);
        if (Reach.CanSee(offer))
            Tries[card.Name] = MostTries;
    }
}
