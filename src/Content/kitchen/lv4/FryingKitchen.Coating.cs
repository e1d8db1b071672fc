/*
 * Lays out the coating side of the frying scene: raw cakes on a board, a bowl of flour, a bowl of
 * breadcrumbs, and the napkin and rack for fried cakes. Bowls must run before Cakes, because the
 * slots are placed and hinted by the bowls' drop zones. A single cake object does all the
 * travelling: both raw slots carry it and both bowl slots move it on, so its looks must be reset
 * between cakes. FriedCakes needs the board in place, since it orders the napkin by it.
 */
namespace SunnyLane.Content;

public sealed partial class FryingKitchen
{
    private const float BowlDistance = 110;

    private static readonly Vec BoardPlace = (-778, -130);
    private static readonly Vec[] RawCakePlaces = [(0, 136), (0, -156)];
    private static readonly Vec FlourPlace = (-380, 30);
    private static readonly Vec CrumbsPlace = (-380, -320);
    private static readonly Vec RackPlace = (-545, -140);
    private static readonly Vec[] PlacesOnRack = [(-158, 90), (158, -10)];
    private static readonly TrackPath RoundTheBowl = TrackPath.Round(190, squash: 0.8f);

    /// <summary>A zoomed holder's three shapes, each with a piece "0" whose plain look shows the filling.</summary>
    private static SceneObject RawShapes(SceneObject holder, bool coatable)
    {
        foreach (var shape in DishBuilder.Shapes)
        {
            var piece = holder.Child(shape).Inactive().Child("0");
            // The filling's specks are spread on the raw look only, so they vanish with it once a
            // coating is shown in its place.
            DishBuilder.Spread(Look(piece, "chushi", shape, "raw"), "specks");
            if (!coatable)
                continue;
            // The coated looks lie in the same piece as the raw one and start inactive, so a
            // coating is a switch of looks and not a new object.
            Look(piece, "mianfen", shape, "floured").Inactive();
            Look(piece, "mianbaokang", shape, "crumbed").Inactive();
        }
        return holder;
    }

    private void Bowls()
    {
        (level.drop_mainfen, level.arrow_mianfen) = Bowl(
            "mianfen",
            FlourPlace,
            Art.FryingThings.Flour,
            Art.FryingThings.FlourPuff
        );
        (level.drop_mianbaokang, level.arrow_mianbaokang) = Bowl(
            "mianbaokang",
            CrumbsPlace,
            Art.FryingThings.Breadcrumbs,
            Art.FryingThings.CrumbPuff
        );
    }

    private (DropImage_1 Zone, ArrowOrbitBtn Swipe) Bowl(string name, Vec place, Sprite picture, Sprite puff)
    {
        var bowl = Stage.Picture(name, picture).At(place);
        // The puff starts with no size and faded, so it needs both scale and opacity before it can
        // be seen.
        bowl.Picture("tang", puff).At(0, -20).Scaled(0).Faded();
        var zone = bowl.DropZone("drop", BowlDistance);
        // The zone sits 36 above the bowl's centre. CoatedCake takes its place from the zone, so
        // moving this also moves the area from which a coated cake is picked up.
        zone.Owner.At(0, 36);
        var swipe = bowl.Swipe($"arrow_{name}", RoundTheBowl, reusable: true).WithHand();

        // Upright, it would hang off the bottom of the screen below the nearer bowl.
        swipe.Owner["hand"].Turned(65);
        return (zone, swipe);
    }

    private void Cakes()
    {
        level.tudoubing = Stage.Picture("tudoubing", Art.FryingThings.Board).At(BoardPlace);
        // It lies in the bowls as well, where the hints must show above it.
        var cake = RawShapes(Stage.Child("in work").Scaled(Zoom).Child("bing"), coatable: true);
        // Both slots are given the same cake to carry, so only one cake can be in work at a time.
        level.drag_0 = RawCake(0, cake);
        level.drag_1 = RawCake(1, cake);
        level.drag_mianfen = CoatedCake("drag_mianfen", cake, from: level.drop_mainfen, to: level.drop_mianbaokang);
        level.drag_mianbaokang = CoatedCake("drag_mianbaokang", cake, from: level.drop_mianbaokang, to: level.drop);
    }

    /// <summary>The first cake waits where it began. Then the rack, with both on it, takes the place of board and bowls.</summary>
    private void FriedCakes()
    {
        // Lies exactly where the first raw cake was: (-778, -130) + (0, 136) = (-778, 6).
        var napkin = level.napkin = Stage.Picture(Art.FryingThings.Napkin).At(BoardPlace + RawCakePlaces[0]).Appears();
        // Being made late, the napkin would otherwise cover the cake in work; this puts it
        // directly above the board instead.
        napkin.SiblingIndex = level.tudoubing.SiblingIndex + 1;
        Steaming(Shapes(napkin.Child("0").Scaled(Zoom * 0.9f), "golden"));

        var rack = level.rack = Stage.Picture(Art.FryingThings.Rack).At(RackPlace).Appears(DisplayAnimType.Move);
        foreach (var (i, place) in PlacesOnRack.Index())
            Steaming(Shapes(rack.Child($"{i}").At(place).Scaled(Zoom * 1.1f), "golden"));
    }

    private static void Steaming(SceneObject cake) =>
        cake.Emitter("steam", KitchenBuilders.Steam).At(0, 20).Scaled(1 / Zoom);

    private DragImage_1 RawCake(int index, SceneObject held)
    {
        var cake = level.tudoubing.Child($"{index}").At(RawCakePlaces[index]).Sized(170, 145).Scaled(Zoom);
        // The cake on the board is never coated itself, so it is built without the two coated
        // looks; the carried one has them.
        var slot = Stage.DragSlot($"drag_{index}", RawShapes(cake, coatable: false), held);
        slot.Enabled = false;
        // The slot is what gets touched, so the rocking is pointed at the cake on the board.
        slot.Owner.Add(new ClickRock { go = cake });
        return frame.Hinted(slot, level.drop_mainfen);
    }

    private DragImage_1 CoatedCake(string name, SceneObject cake, DropImage_1 from, DropImage_1 to)
    {
        // The zone belongs to a bowl, so its position is converted to the stage's own units. The
        // area starts inactive, which keeps it from taking touches before a cake lies there.
        var slot = Stage.TouchArea(name, 400, 320).At(Stage.ToLocal(from.Owner.Position)).Inactive();
        // Here go is the travelling cake itself, not a second copy, so it leaves the bowl when it
        // is dragged.
        return frame.Hinted(slot.Add(new DragImage_1 { go = cake, isGo = true }), to);
    }
}
