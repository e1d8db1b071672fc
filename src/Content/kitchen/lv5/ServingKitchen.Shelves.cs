/*
 * Builds the trays of sauces and side dishes, and the sheet on which fruit is chosen, each with
 * its hints and guide tips. Places are made for all foods, unlocked or not, and start inactive.
 * The slots and sliding hands aim at the level's drop zone, so Dish must have run before, and
 * Lists too, because the last tip of Fruits sits on the cup list.
 */
namespace SunnyLane.Content;

public sealed partial class ServingKitchen
{
    private const float ShelfPitch = 250;

    private static readonly Vec ShelfPlace = (10, 150);

    // What is unlocked first stands in the middle.
    private static readonly float[] FruitPlaces = [-0.5f, 0.5f, -1.5f, 1.5f];

    /// <summary>A slot whose item wobbles if it is pressed while the guide holds it back.</summary>
    private static DragImage_1 ShelfSlot(SceneObject place, SceneObject item, SceneObject held)
    {
        // The slot joins the item on the shelf to its copy in the held layer.
        var slot = place.DragSlot("drag", item, held);
        slot.Owner.Add(new ClickRock2());
        return slot;
    }

    /// <summary>A tray just long enough for what is unlocked.</summary>
    private SceneObject Tray(string name, int items) =>
        Stage
            .Picture(name, Art.ServingThings.Tray)
            .Sized(items * (ShelfPitch - 20) + 200, 150)
            .At(ShelfPlace)
            .Appears(DisplayAnimType.Move);

    /// <summary>
    /// Centres the row on the tray: three items stand at -250, 0 and 250, and a single one at 0.
    /// </summary>
    private static float ShelfX(int index, int count) => (index - (count - 1) / 2f) * ShelfPitch;

    private void Sauces()
    {
        var unlocked = DiTu.instance.jiangliaos;
        var shelf = level.jiang = Tray("jiang", unlocked.Count);
        var target = frame.TargetHint(level.drop.Owner);
        foreach (var name in Pantry.Sauces)
        {
            // A sauce that is not unlocked has index -1 and lands one pitch left of the first, but
            // its place is inactive.
            var place = shelf.Child(name).At(ShelfX(unlocked.IndexOf(name), unlocked.Count), 98).Inactive();
            var bottle = place.Picture("bottle", Art.Ingredients[name]);
            bottle.Picture("duihao", Art.Controls.TickBadge).At(62, -76).Inactive();
            ShelfSlot(place, bottle, frame.Held.Picture(name, Art.Ingredients[name]).Scaled(1.2f)).shou_show = target;
        }

        var hinted = shelf[Wanted(Pantry.Sauces)];
        // Outside the guide one hand points at the wanted sauce; during the guide it is null, and
        // the carry tip does that work.
        var hand = KitchenLevel.IsGuided
            ? null
            : hinted.SlidingHand("hand", hinted, level.drop.Owner).Ordered(TipOrder);
        // All slots share the one hand, whichever bottle is taken. Inactive objects must be
        // included, since the places were switched off above.
        shelf.AllBelow<DragImage_1>(includeInactive: true).ForEach(slot => slot.shou_hide = hand);
        level.tips_1.Add(CarryTip(hinted));
    }

    private void SideDishes()
    {
        var shelf = level.peicai = Tray("peicai", DiTu.instance.peicais.Count);
        var count = Pantry.SideDishes.Length;
        // These holders, named by their count, contain only empty spots, spaced for that many
        // dishes. The holder for the full count has the dishes themselves.
        for (var fewer = 1; fewer < count; fewer++)
        {
            var places = shelf.Child($"{fewer}");
            for (var i = 0; i < fewer; i++)
                places.Child($"{i}").At(SideDishPlace(i, fewer));
        }

        var items = shelf.Child($"{count}");
        var target = frame.TargetHint(level.drop.Owner);
        foreach (var (i, name) in Pantry.SideDishes.Index())
            SideDish(items.Child(name).At(SideDishPlace(i, count)).Inactive()).shou_show = target;

        var hinted = items[Wanted(Pantry.SideDishes)];
        if (!KitchenLevel.IsGuided)
            hinted["qieqian"].TapHint();
        level.tips_1.AddRange(TapTip(hinted, "tip"), CarryTip(hinted));
    }

    private static Vec SideDishPlace(int index, int count) => (ShelfX(index, count), 66);

    private DragImage_1 SideDish(SceneObject place)
    {
        // The place's name is the key for all three pictures, so it must be a side dish's name.
        var name = place.Name;
        place.Child("qieqian").Picture(Art.Ingredients[name]).Scaled(0.85f);
        // The cut look waits behind the whole one and is also the item that the slot drags.
        var cut = place.Child("qiehou").Sized(ShelfPitch - 10, 220).Inactive();
        cut.Picture(Art.SideDishes[name]).At(0, -30).Scaled(0.78f);

        var slot = ShelfSlot(place, cut, frame.Held.Picture(name, Art.SideDishes[name]));
        slot.isOpenTanKuang = true;
        // The hand hangs under the cut dish, so it cannot show while that is inactive.
        if (!KitchenLevel.IsGuided)
            slot.shou_hide = cut.SlidingHand("hand", place, level.drop.Owner);
        return slot;
    }

    private SceneObject CarryTip(SceneObject item)
    {
        var tip = Tip(item, "carry tip");
        tip.PulsingRing("ring", size: 260);
        // Only the ring is on at first; the hand has to be switched on separately.
        tip.SlidingHand("shou", item, level.drop.Owner).Inactive();
        return tip;
    }

    private void Fruits()
    {
        var panel = Stage.Sheet("guozhixuanzetankuang").Appears(DisplayAnimType.Fade, shown: true);
        // Doilies and buttons are kept in separate holders under the same names, with the buttons
        // in front to take the presses.
        var (doilies, buttons) = (panel.Child("di"), panel.Child("btn"));
        foreach (var (i, name) in Pantry.Drinks.Index())
        {
            // FruitPlaces has four entries, which limits the number of drinks. The pitch here is
            // 270, so the first two stand at x -125 and 145, and the next two at -395 and 415.
            Vec at = (ShelfPlace.X + FruitPlaces[i] * (ShelfPitch + 20), 228);
            var doily = doilies.Picture(name, Art.ServingThings.Doily).At(at).Appears().Inactive();
            doily.Picture(Art.Ingredients[name]).Scaled(0.72f);
            var button = buttons.TouchArea(name, ShelfPitch, ShelfPitch).At(at).Pressable().Inactive();
            button.Picture("duihao", Art.Controls.TickBadge).At(80, -80).Scaled(1.1f).Inactive();
        }
        var hinted = buttons[Wanted(Pantry.Drinks)];
        // The button's local position serves in the panel because the "btn" holder is neither
        // moved nor scaled.
        panel.TappingHand("jiantou").At(hinted.LocalPosition + (30, -40)).Inactive();
        frame.Next.Owner.Clone(panel).Name = "xiayibu";

        // Two hands and two rings, all switched off, so that each can be shown by itself.
        var tip = Tip(frame.Hints, "fruit tip");
        tip.TappingHand("hand").Inactive();
        tip.TappingHand("strawberry hand").Inactive();
        tip.PulsingRing("strawberry ring", size: 300).Inactive();
        tip.PulsingRing("ring", size: 300).Inactive();
        level.guozhixuanzetankuang = panel;
        level.tips_2 = NextTip("fruit next tip");
        level.tips_3 = [tip, ListTip(level.beizi_ui, place: 0)];
    }
}
