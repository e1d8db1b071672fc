/*
 * Builds the mixing bowl, the dishes and seasonings that go into it, and the stirring that blends
 * them. Bowl comes first, because its drop zone is what each ingredient is hinted towards. Each
 * ingredient is a pair, one item standing on the stage and one carried, joined by a drag slot that
 * starts disabled. What lies in the bowl is there from the start but faded, so that play only has
 * to fade layers in and out.
 */
namespace SunnyLane.Content;

public sealed partial class MixingKitchen
{
    private const float SeasoningScale = 1.15f;

    private static readonly Vec BowlPlace = (0, -90);
    private static readonly Vec BowlAside = (660, -70);
    /// <summary>
    /// The blend's holder sits this far below the bowl's centre and its picture the same distance
    /// above the holder, so at full scale the two cancel out. Scaled to 0.68, the picture's centre
    /// drops to -170 + 0.68 * 170, or about -54, and its bottom seems to stay put.
    /// </summary>
    private static readonly Vec AboveBottom = (0, 170);
    private static readonly Vec ShakerTop = (0, 120);

    private void Bowl()
    {
        var bowl = level.wan = Stage.Child("wan").At(BowlPlace);
        PlaceFor("wan", BowlAside);
        // Order of creation is order of depth: back of the bowl, contents, front of the bowl, then
        // the spoon over them all.
        bowl.Picture(Art.MixingKitchen.BowlBack);
        FillingHeap(bowl.Child("rouxian").At(-90, -45).Scaled(1.45f).Faded().Solid());
        var mash = bowl.Picture("tudouni", Art.Cooked.Mash).At(100, -45).Scaled(1.38f).Faded().Solid();
        bowl.Picture("yan", Art.MixingKitchen.SaltHeap).At(-150, -15).Faded();
        bowl.Picture("tang", Art.MixingKitchen.SugarHeap).At(140, -30).Faded();
        var pepper = bowl.Picture("hujiaofen", Art.MixingKitchen.Pepper).At(20, -30).Faded();
        pepper.Picture(Art.MixingKitchen.Pepper).At(10, -45).Scaled(-1.3f, 1.1f).Faded();

        // The stages are found by index further down, so the lumpy one must stay first. The
        // stirring's show and hide lists run side by side: lumpy for mash, swirled for lumpy,
        // smooth for swirled.
        var stages = bowl.Child("guocheng");
        DishBuilder.Spread(stages.Picture(Art.Mixture.Lumpy).Faded().Solid(), "clumps");
        DishBuilder.Spread(stages.Picture(Art.Mixture.Swirled).Faded().Solid(), "swirls");

        // It shrinks towards the bottom of the bowl when a portion is taken.
        var mixed = bowl.Child("jiaoban").At(-AboveBottom).Faded().Solid();
        mixed.Picture(Art.Mixture.Smooth).At(AboveBottom);
        DishBuilder.Spread(mixed.Child("rou").At(AboveBottom), "flecks");
        // The squash is on the holder and the picture is its child, so if the picture turns, it
        // still keeps within the flattened outline.
        var furrows = bowl.Child("furrows").At(0, -20).Scaled(1, 0.5f).Faded();
        bowl.Picture(Art.MixingKitchen.BowlFront);
        level.drop_wan = bowl.DropZone("drop", distance: 170);

        var spoon = bowl.Picture("shaozi", Art.MixingKitchen.Spoon).At(-10, 35).Turned(-28).Inactive();
        var stirring = bowl.RubArea(760, 620, hintAt: (0, -170));
        stirring.Owner.At(0, -50);
        stirring.SoundName_loop = Globe.jiaobanSound;
        stirring.jindutiao = StirringBar(bowl);
        (stirring.yumi_show, stirring.yumi_hide) = (
            Groups(stages[0], stages[1], mixed),
            Groups(mash, stages[0], stages[1])
        );
        (stirring.isRotate2, stirring.feis, stirring.cans) = (
            true,
            furrows.Picture(Art.Mixture.Furrows),
            furrows.Group
        );
        spoon.Picture(Art.MixingKitchen.SpoonDipped);
        // The spoon is led through six points, 60 degrees apart, on an ellipse 260 wide and 120
        // high round (0, -20).
        Circling(stirring, spoon, centre: (0, -20), radii: (130, 60));
    }

    /// <summary>The ingredients have left both sides bare by then, so a recipe and a towel come and go with the bar.</summary>
    private static SceneObject StirringBar(SceneObject bowl)
    {
        var bar = bowl.UprightRubBar("jindu0").At(430, -80);
        // Placed relative to the bar, which stands to the right of the bowl; hence the long way
        // back to reach the left side.
        bar.Cookbook().At(-1085, 10).Scaled(1.3f).Turned(6);
        bar.Picture(Art.PrepKitchen.HerbsOnTowel).At(290, 0).Scaled(1.1f);
        return bar.Appears(DisplayAnimType.Fade);
    }

    private void Dishes()
    {
        var filling = FilledPlate(Stage.Child("rouxian").At(-700, -20), food => food);
        // On the stage the filling sits on the plate itself, but the carried plate keeps it in a
        // child of its own, so it can be moved apart from the plate.
        var heldFilling = FilledPlate(frame.Held.Child("rouxian_go"), plate => plate.Child("GameObject"));
        level.drag_rou = Ingredient("drag_rou", filling, heldFilling);

        var mash = MashDish(Stage.Child("tudouni").At(-700, -300));
        level.drag_tudou = Ingredient("drag_tudou", mash, MashDish(frame.Held.Child("tudouni_go")));
        PlaceFor("rouxian", BowlPlace + (170, 170));
    }

    private static SceneObject FilledPlate(SceneObject plate, Func<SceneObject, SceneObject> foodOn)
    {
        plate.Sized(400, 310).Picture(Art.KitchenTools.Plate).Scaled(0.92f, 0.84f);
        // The holder is asked for only after the plate's picture exists, so a child made here lies
        // on top of the plate.
        FillingHeap(foodOn(plate));
        return plate;
    }

    private static SceneObject MashDish(SceneObject dish)
    {
        dish.Sized(340, 270).Scaled(1.15f).Picture(Art.Cooked.DishBack);
        dish.Picture("yz", Art.Cooked.Mash);
        dish.Picture(Art.Cooked.DishFront);
        return dish;
    }

    private void Seasonings()
    {
        // The salt leans in the hand, so that tipping it over takes its holes past the level.
        level.drag_yan = Seasoning("yan", (510, -50), lean: 60, pourAt: (-30, 280));
        // This point hangs on the holder, not on the leaning pot, so it must allow for the lean
        // itself: ShakerTop, (0, 120), turned by 60 degrees gives about (-104, 60). A new lean
        // needs a new point.
        level.drag_yan.go.Child("GameObject").At(-104, 60);

        level.drag_tang = Seasoning("tang", (780, -130), lean: 10, pourAt: (230, 240));
        level.drag_tang.go.Child("GameObject").At(-80, 44);

        level.drag_hujiaofen = Seasoning("hujiaofen", (560, -360), lean: 0, pourAt: (20, 330));
        var puff = level.drag_hujiaofen.go.Picture("hujiaofen", Art.MixingKitchen.PepperPuff);
        // With a lean of 0 the top needs no turning, so ShakerTop is used as it is.
        puff.At(ShakerTop).Scaled(LV3.PuffRestScale).Faded();
    }

    /// <summary>
    /// The name does four jobs: it picks the picture and names the standing pot, the carried one
    /// (with "_go") and the pouring place (with " (1)"). The pouring place is counted from the
    /// bowl, so the salt's comes to (-30, 190).
    /// </summary>
    private DragImage_1 Seasoning(string name, Vec at, float lean, Vec pourAt)
    {
        var picture = Art.MixingKitchen[name];
        var pot = Stage.Child(name).At(at).Sized(210, 230).Scaled(SeasoningScale);
        pot.Picture(Art.KitchenTools.ContactShadow).At(10, -92).Scaled(0.85f);
        pot.Picture(picture);
        var held = frame.Held.Child(name + "_go").Scaled(SeasoningScale);
        held.Picture("pot", picture).Turned(lean);
        PlaceFor(name, BowlPlace + pourAt);
        return Ingredient("drag_" + name, pot, held);
    }

    private DragImage_1 Ingredient(string name, SceneObject item, SceneObject held)
    {
        var slot = frame.Hinted(Stage.DragSlot(name, item, held), level.drop_wan);
        // The slot starts disabled and something else has to enable it; the ClickRock2 goes on the
        // same object.
        slot.Enabled = false;
        slot.Owner.Add(new ClickRock2());
        return slot;
    }
}
