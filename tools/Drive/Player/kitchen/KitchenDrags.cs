namespace SunnyLane.Drive;

/// <summary>Carries whatever can be picked up to its zone, and takes a knife along its tracks.</summary>
public sealed class KitchenDrags : KitchenTactic
{
    private const float PickUpMove = 0.3f;

    /// <summary>The longest that a level lets a held knife wait for its next track.</summary>
    private const float PauseBetweenCuts = 0.8f;

    /// <summary>How far from the finger, in world units, a knife in the hand can be.</summary>
    private const float HeldReach = 0.05f;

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

    // A slot is not what a child sees, and may stay transparent from its last drag.
    private static bool CanPickUp(DragImage_1 slot) =>
        slot.IsLive && AlphaGroup.TotalAlpha(slot.Owner.Parent) > 0 && Reach.TouchPoint(slot.Owner) is not null;

    private static IEnumerable<PlayerMove> MovesOf(DragImage_1 slot, AutoPlayer player)
    {
        // On a shelf, the slot's parent bears the food's name; elsewhere the item itself does.
        var item = slot.Owner.Parent?.Name == slot.go.Name ? slot.go.Name : (slot.hide_go ?? slot.go).Name;
        // A side dish that still lies whole on its shelf is cut in a pop-up first, which a tap opens.
        if (slot.Owner.Parent?.Find("qieqian") is { } whole && Reach.CanSee(whole))
            return [new($"open {slot.go.Name}", game => game.Tap(slot))];
        if (NextTrack(slot) is { } track)
            return [new($"cut {track.Name}", _ => Cut(player, slot))];
        return Scenes
            .FindAll<DropImage_1>()
            .Where(zone =>
                zone == slot.drop
                || zone == slot.drop1
                || (zone.parentDragItem == slot && (slot.drop ?? slot.drop1) is null)
            )
            .Select(zone => new PlayerMove($"drag {item} to {zone.Owner.Parent?.Name}/{zone.Name}", _ =>
                Carry(player, slot, zone)
            ));
    }

    private static IEnumerable<PlayerMove> MovesOf(CarriedImage item) =>
        Sight.RefusedLately(item.Owner) || Shunning.IsShunned(item.Owner)
            ? []
            : [new($"drag {item.Name}", game => Carry(game, item.Owner))];

    /// <summary>
    /// Takes a thing that is itself carried to the ring that shows up when it is taken, or else where the scene's
    /// hints lead; one that nothing takes is left alone for a while.
    /// </summary>
    private static void Carry(Session game, SceneObject item)
    {
        var shown = Marks().ToHashSet();
        if (!game.TakeUp(item))
            return;
        game.Step(2);
        foreach (var mark in Marks().Where(mark => !shown.Contains(mark)))
        {
            game.Move(Spot.World(mark.Position), 0.2f);
            game.Step(2);
            if (!InHand())
                break;
        }
        if (!InHand() || game.Lead(item))
            Shunning.Forgive(item);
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

    private static ToolTrack? NextTrack(DragImage_1 knife) =>
        knife.arrow.OrNull()?.Get<ToolTrack>() is { IsFinished: false } track ? track : null;

    private static void PickUp(Session game, DragImage_1 slot)
    {
        game.Down(slot);
        game.Move(Spot.World(game.FingerPosition + Vec.Up * PickUpMove), 0.05f);
    }

    private static void Carry(AutoPlayer player, DragImage_1 slot, DropImage_1 zone)
    {
        var game = player.Game;
        PickUp(game, slot);
        player.Shoot("picked up");
        var aim = (zone.checkPoint ?? slot.go).Position - slot.go.Position;

        // In one leap, so as not to brush another zone on the way.
        game.Move(Spot.World(zone.Owner.Position - aim), seconds: 0);
        game.Wait(0.2f);
    }

    private static void Cut(AutoPlayer player, DragImage_1 knife)
    {
        var game = player.Game;
        PickUp(game, knife);
        ToolTrack? last = null;
        while (game.TryWaitUntil(() => !InHand() || IsNew(NextTrack(knife)), PauseBetweenCuts) && InHand())
        {
            last = NextTrack(knife)!;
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
        bool InHand() =>
            game.IsFingerDown
            && Reach.CanSee(knife.go)
            && knife.go.Position.DistanceTo(game.FingerPosition) < HeldReach;
    }
}
