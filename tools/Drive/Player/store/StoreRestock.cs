namespace SunnyLane.Drive;

/// <summary>
/// Restocks a shelf as a child does: each card's good onto an empty place that shows on the shelf, first where a hint
/// points, then the others in the order they are read, until it stays; then the next button.
/// </summary>
public sealed class StoreRestock : Tactic
{
    private const string EmptyPlace = "empty-place";

    /// <summary>Closer than this share of an empty place's width, a picture lies on it.</summary>
    private const float OnThePlace = 0.25f;

    /// <summary>Every card is tried on every empty place this many times over before the next button is pressed.</summary>
    private const int Rounds = 2;

    /// <summary>A good that stays is there at once; one that does not is on its way back to its card by then.</summary>
    private const float Patience = 0.6f;

    private static ReplenishmentGame? visit;
    private static int round;

    /// <summary>A card's good that did not stay on a place, this visit.</summary>
    private static readonly HashSet<(SceneObject Card, SceneObject Place)> Missed = [];

    /// <summary>Cards whose good went onto the shelf, or asked for a video instead: they are done with by hand.</summary>
    private static readonly HashSet<SceneObject> Done = [];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        // A restocking visit shows its next button from the start, and fades it out at the end.
        if (Scenes.Find<ReplenishmentGame>() is not { } restock || !Sight.IsUp(restock.nextBtn.Owner))
            return [];
        if (restock != visit)
        {
            (visit, round) = (restock, 0);
            Missed.Clear();
            Done.Clear();
        }
        var gaps = Gaps(restock).ToList();
        var cards = Reach
            .Touchable<DragItem>()
            .Select(drag => drag.Owner)
            .Where(card => card.IsUnder(restock.Owner) && !Done.Contains(card))
            .ToList();
        var open = OpenTries(cards, gaps);
        if (open.Count == 0 && gaps.Count > 0 && cards.Count > 0 && ++round < Rounds)
        {
            Missed.Clear();
            open = OpenTries(cards, gaps);
        }
        // A card's good that has just been let go flies back to its card; it can be taken again once it lies still.
        if (open.FirstOrDefault(pair => Sight.CanPickUp(pair.Card)) is ({ } card, { } gap))
            return [new PlayerMove("restock a shelf", game => Restock(game, restock, card, gap, gaps))];
        return open.Count > 0
            ? [new PlayerMove("wait for the cards", game => game.Wait(0.25f))]
            : TapIfThere("ReplenishmentGame/nextBtn");
    }

    /// <summary>The cards and places not yet tried together, the place that a hint points at first.</summary>
    private static List<(SceneObject Card, SceneObject Gap)> OpenTries(List<SceneObject> cards, List<SceneObject> gaps)
    {
        var pointed = Hints.Pointed();
        return
        [
            .. from card in cards
            from gap in gaps
            where !Missed.Contains((card, gap))
            orderby pointed is { } place && gap.WorldRect.Contains(place) descending
            select (card, gap),
        ];
    }

    /// <summary>The empty places that show on the shelf: nothing lies over them, neither a good nor a lock.</summary>
    private static IEnumerable<SceneObject> Gaps(ReplenishmentGame restock) =>
        Scenes
            .FindAll<Image>()
            .Select(image => image.Owner)
            .Where(place =>
                IsEmptyPlace(place)
                && !place.IsUnder(restock.Owner)
                && Reach.CanSee(place)
                && !place.Parent!.Children.Any(other => other != place && !IsEmptyPlace(other) && Lies(other, place))
            );

    private static bool IsEmptyPlace(SceneObject item) => item.Get<Image>()?.Sprite?.Name == EmptyPlace;

    private static bool Lies(SceneObject item, SceneObject place) =>
        Reach.CanSee(item)
        && item.WorldRect.Centre.DistanceTo(place.WorldRect.Centre) < OnThePlace * place.WorldRect.Width;

    private static void Restock(
        Session game,
        ReplenishmentGame restock,
        SceneObject card,
        SceneObject gap,
        List<SceneObject> gaps
    )
    {
        game.Drag(card, gap, 0.3f);
        // The good stays on the place, or on one close by, or, short of gold, the offer of a video comes up instead.
        var offer = restock.guangGaoView.Owner;
        var taken = game.TryWaitUntil(() => Reach.CanSee(offer) || gaps.Exists(Covered), Patience);
        if (taken)
            Done.Add(card);
        else
            Missed.Add((card, gap));
    }

    private static bool Covered(SceneObject gap) =>
        gap.Parent!.Children.Any(other => other != gap && !IsEmptyPlace(other) && Lies(other, gap));
}
