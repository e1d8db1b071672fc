namespace SunnyLane.Drive;

/// <summary>Carries whatever can be picked up to its zone, and takes a knife along its tracks.</summary>
public sealed class KitchenDrags : KitchenTactic
{
    private const float PickUpMove = 0.3f;

    /// <summary>The longest that a level lets a held knife wait for its next track.</summary>
    private const float PauseBetweenCuts = 0.8f;

    /// <summary>How far from the finger, in world units, a thing in the hand can be.</summary>
    private const float HeldReach = 0.05f;

    /// <summary>A cut that the knife in the hand is to make shows in full, and fades away once it is made.</summary>
    private const float InFull = 0.95f;

    /// <summary>Slots that would not come along while no hand showed at them: a hand that comes says it is their turn.</summary>
    private static readonly HashSet<SceneObject> ShunnedUnhinted = [];

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        var moves = Scenes
            .FindAll<DragImage_1>()
            .Where(CanPickUp)
            .SelectMany(slot => MovesOf(slot, player))
            .Concat(Reach.Touchable<CarriedImage>().SelectMany(MovesOf));

        // Once the way on is open, what can still be dragged is only a change of mind, unless a pop-up bars that way.
        return Reach.CanTouch(NextButton)
            ? moves.Where(move => player.Prefers(move) && player.TimesPlayed(move.Name) == 0)
            : moves;
    }

    // A slot is not what a child sees, and may stay transparent from its last drag. One that did not come along with
    // the finger is left alone for a while, unless its hand has come to show at it since.
    internal static bool CanPickUp(DragImage_1 slot) =>
        MayTry(slot.Owner, slot.shou_hide)
        && AlphaGroup.TotalAlpha(slot.Owner.Parent) > 0
        && Reach.TouchPoint(slot.Owner) is not null;

    private static IEnumerable<PlayerMove> MovesOf(DragImage_1 slot, AutoPlayer player)
    {
        // A side dish that still lies whole on its shelf is cut in a pop-up first, which a tap opens.
        if (slot.Owner.Parent?.Find("qieqian") is { } whole && Reach.CanSee(whole))
            return [new($"open {slot.go.Name}", game => game.Tap(slot))];
        if (IsKnife(slot) && CutInSight() is { } track)
            return [new($"cut {track.Name}", _ => Cut(player, slot))];
        return [new($"drag {ItemName(slot)}", _ => Carry(player, slot))];
    }

    /// <summary>On a shelf, the slot's parent bears the food's name; elsewhere the item itself does.</summary>
    internal static string ItemName(DragImage_1 slot) =>
        slot.Owner.Parent?.Name == slot.go.Name ? slot.go.Name : (slot.hide_go ?? slot.go).Name;

    private static IEnumerable<PlayerMove> MovesOf(CarriedImage item) =>
        MayTry(item.Owner, item.shou_hide) ? [new($"drag {item.Name}", game => Carry(game, item))] : [];

    /// <summary>Not shunned, or shunned while no hand showed at it, and its hand shows now.</summary>
    private static bool MayTry(SceneObject thing, SceneObject? hint) =>
        !Shunning.IsShunned(thing) || ShunnedUnhinted.Contains(thing) && Reach.CanSee(hint);

    /// <summary>A thing that did not come along with the finger is shunned, and the move counts for nothing.</summary>
    private static Unanswered Shun(SceneObject thing, SceneObject? hint)
    {
        ShunnedUnhinted.RemoveWhere(other => !other.Exists());
        Shunning.Shun(thing);
        if (Reach.CanSee(hint))
            ShunnedUnhinted.Remove(thing);
        else
            ShunnedUnhinted.Add(thing);
        return new Unanswered();
    }

    private static void Forgive(SceneObject thing)
    {
        Shunning.Forgive(thing);
        ShunnedUnhinted.Remove(thing);
    }

    /// <summary>
    /// Takes a thing that is itself carried to the ring that shows up when it is taken, or else where the scene's
    /// hints lead; one that nothing takes is left alone for a while.
    /// </summary>
    private static void Carry(Session game, CarriedImage carried)
    {
        var item = carried.Owner;
        var shown = Marks().ToHashSet();
        if (!game.TakeUp(item))
            throw Shun(item, carried.shou_hide);
        game.Step(2);
        foreach (var mark in Marks().Where(mark => !shown.Contains(mark)))
        {
            game.Move(Spot.World(mark.Position), 0.2f);
            game.Step(2);
            if (!InHand())
                break;
        }
        if (!InHand() || game.Lead(item))
            Forgive(item);
        else
            Shunning.Shun(item);

        bool InHand() => item.Exists() && item.Position.DistanceTo(game.FingerPosition) < PickUpMove;
    }

    /// <summary>The dashed rings that mark where a thing goes, as they show just now.</summary>
    private static IEnumerable<SceneObject> Marks() =>
        Scenes
            .FindAll<Image>()
            .Where(image => image.Sprite == Art.Hints.RingDashed && Reach.CanSee(image.Owner))
            .Select(image => image.Owner);

    /// <summary>A knife is told by its picture, as it rests.</summary>
    private static bool IsKnife(DragImage_1 slot) =>
        (slot.hide_go ?? slot.go).Get<Image>()?.Sprite == Art.KitchenTools.Knife;

    /// <summary>A cut that waits for the knife shows faintly; one under way, in full.</summary>
    private static ToolTrack? CutInSight(bool underWay = false) =>
        Scenes
            .FindAll<ToolTrack>()
            .FirstOrDefault(track =>
                Reach.CanSee(track.Owner) && (!underWay || track.Owner.Get<AlphaGroup>() is { Alpha: >= InFull })
            );

    /// <summary>Whether its picture came along with the finger; if not, the finger is lifted.</summary>
    private static bool PickUp(Session game, DragImage_1 slot)
    {
        game.Down(slot);
        game.Move(Spot.World(game.FingerPosition + Vec.Up * PickUpMove), 0.05f);
        if (Follows(game, slot.go))
        {
            Forgive(slot.Owner);
            return true;
        }
        game.Up();
        return false;
    }

    private static bool Follows(Session game, SceneObject? picture) =>
        game.IsFingerDown && Reach.CanSee(picture) && picture!.Position.DistanceTo(game.FingerPosition) < HeldReach;

    /// <summary>
    /// Takes a slot's picture to the ring that shows up when it is taken, the one nearest the thing in mind if there is
    /// one, or else where the scene's hints lead; one that nothing takes is left alone for a while.
    /// </summary>
    /// <param name="toward">Where the child means it to go, of the places that its rings may show.</param>
    internal static void Carry(AutoPlayer player, DragImage_1 slot, SceneObject? toward = null)
    {
        var game = player.Game;
        var shown = Marks().ToHashSet();
        if (!PickUp(game, slot))
            throw Shun(slot.Owner, slot.shou_hide);
        player.Shoot("picked up");
        game.Step();
        List<SceneObject> rings = [.. Marks().Where(mark => !shown.Contains(mark))];
        if (toward is not null)
            rings =
            [
                .. rings.OrderBy(ring => ring.Position.DistanceTo(toward.Position)).Take(1).DefaultIfEmpty(toward),
            ];
        var points = Points(slot.go);
        foreach (var ring in rings)
        {
            foreach (var point in points.Where(_ => InHand()))
            {
                // In one leap, so as not to brush another zone on the way.
                game.Move(Spot.World(ring.Position - (point.Position - game.FingerPosition)), seconds: 0);
                game.Wait(0.2f);
            }
        }
        if (InHand() && (toward is not null || !game.Lead(slot.go)))
            Shunning.Shun(slot.Owner);

        bool InHand() => Follows(game, slot.go);
    }

    /// <summary>
    /// The points of a thing that may have to reach a place: the thing itself, and then the marks on it that draw
    /// nothing, such as a bottle's spout or the points of chopsticks.
    /// </summary>
    private static List<SceneObject> Points(SceneObject held) =>
        [
            held,
            .. held.Subtree(includeInactive: false)
                .Where(part => part != held && part is { ChildCount: 0, Components.Count: 0 }),
        ];

    private static void Cut(AutoPlayer player, DragImage_1 knife)
    {
        var game = player.Game;
        if (!PickUp(game, knife))
            throw Shun(knife.Owner, knife.shou_hide);
        ToolTrack? last = null;
        while (game.TryWaitUntil(() => !InHand() || IsNew(CutInSight(underWay: true)), PauseBetweenCuts) && InHand())
        {
            last = CutInSight(underWay: true)!;
            var aim = knife.go.GetBelow<Trigger>() is { } blade
                ? blade.Owner.ToWorld(blade.Offset) - knife.go.Position
                : default;
            // A track that has just shown waits at its first segment.
            game.Move(Spot.World(last.btns[0].Position - aim), 0.15f);
            player.Shoot(last.Name);
            game.FollowTrack(last, aim);
        }

        bool IsNew(ToolTrack? track) => track != last && Reach.CanSee(track?.Owner);

        // The knife that follows the finger is the one in the hand; one that a cut has taken away no longer is.
        bool InHand() => Follows(game, knife.go);
    }
}
