/*
 * Sets out the frying half of the stove scene: plates of raw food at either side, a serving plate,
 * the wok with its pieces of food, and the spatula. Each method hangs its objects under the stage
 * and hands the ones the game steers to the shared level object. The stove must be built first,
 * because the plates are hinted towards its drop zone and the wok's home is attached to it. The
 * wok must in turn exist, with its rub area, before the spatula is bound to it.
 */
namespace SunnyLane.Content;

public sealed partial class StoveKitchen
{
    private const float PlateScale = 0.68f;
    private const float GoldenAngle = 137.5f;
    private static readonly Vec WokPlace = (0, 25);
    private static readonly Vec ButterDishPlace = (-450, 30);

    private void RawFood()
    {
        level.drag_rou = RawPlate("rouxian", Pantry.Meats, LeftPlace);
        level.drag_shucai = RawPlate("shucai", Pantry.Vegetables, RightPlace);
        (level.rouPanzi, level.shucaiPanzi) = (level.drag_rou.hide_go!, level.drag_shucai.hide_go!);
        level.drag_rou.drop = level.drop_guo;
        Stage.Child("rouxian (1)").At(-150, 120);
    }

    private DragImage_1 RawPlate(string name, string[] foods, Vec place)
    {
        // The same plate is built twice, once to stand on the stage and once to be carried. The
        // stage is already scaled by Zoom, so the carried copy, which hangs under frame.Held, is
        // given that scale itself.
        var slot = Stage.DragSlot($"drag {name}", Plate(Stage).At(place), Plate(frame.Held).Scaled(Zoom));
        slot.Enabled = false;
        slot.Owner.Add<ClickRock2>();
        return frame.Hinted(slot, level.drop_guo);

        SceneObject Plate(SceneObject parent)
        {
            var plate = parent.Picture(name, Art.KitchenTools.Plate);
            // This changes the picture's size and not its scale, so the foods on the plate are not
            // shrunk with it. They get their own scale below, 0.68 * 1.1, or about 0.75.
            plate.Size *= PlateScale;
            foreach (var food in foods)
                plate.Picture(food, Art.Chopped[food]).Scaled(PlateScale * 1.1f).At(0, 4).Inactive();
            return plate;
        }
    }

    private void ServingPlate()
    {
        var plate = level.panzi = Stage.Picture("panzi", Art.KitchenTools.Plate).At(390, -142).Scaled(0.9f);
        plate.Appears(DisplayAnimType.MoveRight);
        var filling = plate.Child("filling").Scaled(0);
        foreach (var food in Pantry.Fillings)
            filling.Picture(food, Art.Cooked[food]).Scaled(1.15f).Inactive();
        level.drop_panzi = plate.DropZone("drop", distance: 220);
        Stage.Child("chaoguo (1)").At(180, 55);
    }

    private void Wok()
    {
        var wok = level.chaoguo = Stage.Picture("chaoguo", Art.Cookware.Wok).At(WokPlace);
        // The butter belongs to the wok but starts over at the dish, so the wok's place is
        // subtracted: (-450, 30) - (0, 25) = (-450, 5).
        var butter = wok.Child("huangyou").At(ButterDishPlace - WokPlace);
        for (var melted = 0; melted < 4; melted++)
            butter.Picture(Art.StoveFood[$"butter-{melted}"]).Faded().Solid();
        // All four melting stages are built faded and on top of each other; only the unmelted one
        // starts visible.
        butter[0].Faded(1);
        WokFood(wok);
        Scenes.Later(() => WokRest(wok));
    }

    private void WokRest(SceneObject wok)
    {
        // Added after the food holder, so the wok's front covers the lower edge of the food.
        wok.Picture("shang", Art.Cookware.WokFront);
        wok.Emitter("热气", KitchenBuilders.Steam).At(0, 40).Inactive();

        // With xishu set to anything, the area moves its bar as a needle instead of filling it.
        var rub = wok.RubArea(520, 330, hintAt: (0, -75));
        (rub.isAnimi6, rub.xishu, rub.SoundName_loop) = (true, 1, Globe.chaocaiSound);
        wok["jiantou"].Scaled(1 / Zoom).Ordered(1);

        var slot = Stage.TouchArea("drag_guo", 720, 320).At(WokPlace).Inactive();
        // The home hangs under the stove, so its offset is taken from there: (0, 25) - (0, -105) =
        // (0, 130), which is the wok's own starting place.
        var home = Stage["luzao"].Child("wok place").At(WokPlace - BurnerPlace);
        level.drag_guo = slot.Add(
            new DragImage_1
            {
                go = wok,
                isGo = true,
                vector = home,
                drop = level.drop_panzi,
            }
        );
        frame.Hinted(level.drag_guo, level.drop_panzi);
    }

    private static void WokFood(SceneObject wok)
    {
        Vec size = (500, 200),
            lip = (250, -30);
        var food = wok.Child("GameObject").Sized(size.X, size.Y);
        // The pivot is the lip written as a fraction of the food area: 0.5 + 250 / 500 = 1 across
        // and 0.5 - 30 / 200 = 0.35 up. Change the size or the lip and it follows.
        wok.Child("GameObject (5)").At(lip).Pivoted(0.5f + lip.X / size.X, 0.5f + lip.Y / size.Y);
        // A food at a time, so that the kitchen can arrive over several frames.
        foreach (var meat in Pantry.Meats)
            Scenes.Later(() => Pieces(food, meat, count: 64));
        foreach (var vegetable in Pantry.Vegetables)
            Scenes.Later(() => Pieces(food, vegetable, count: 30));
    }

    /// <summary>Spreads a food evenly over the wok's floor, as the seeds of a sunflower lie, back to front.</summary>
    private static void Pieces(SceneObject holder, string food, int count)
    {
        // The variable holds the inner "sheng" child. The food's own child is inactive and the
        // inner one faded, so both must be turned on before any piece shows.
        var pieces = holder.Child(food).Anchored(0.5f, 0.5f).At(0, -18).Inactive().Child("sheng").Faded();
        pieces.Add<SolidPieces>();
        // The square root gives each piece an equal share of the floor; without it they would
        // crowd in the middle. With 64 pieces the distance runs from 0.09 to 0.996 of the radius,
        // so each centre stays inside the 146 by 58 ellipse.
        var places = Enumerable
            .Range(0, count)
            .Select(i => Vec.Towards(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count) * (146, 58));
        // Sorting comes before numbering, so i counts from back to front and is no longer the
        // place along the spiral.
        foreach (var (i, place) in places.OrderByDescending(place => place.Y).Index())
        {
            // The turn is worked out from i and not drawn at random, so the wok looks the same
            // each time. It stays between -40 and 39 degrees: piece 3 gives 111 % 80 - 40 = -9.
            var piece = pieces.Picture(Art.Chopped[food + "-bit"]).At(place).Scaled(0.8f).Turned(i * 37 % 80 - 40);
            piece.Picture("shu", Art.Cooked[food + "-bit"]).Faded();
            piece.Add(
                new UIMoveAnim
                {
                    AutoStart = false,
                    OffsetX = 12,
                    OffsetY = 11,
                    timeMin = 0.1f,
                    timeMax = 0.24f,
                    StartTop = i % 2 == 0,
                    StartLeft = i % 3 == 0,
                }
            );
        }
    }

    private void Spatula()
    {
        var spatula = Stage.Picture("chanzi", Art.Cookware.Spatula).At(105, 25).Inactive();
        var rub = level.chaoguo["piont_image"].Need<Piont_Image>();
        // The steps are counted from "chanzi", so the last one, (0, 0), brings the moving picture
        // back to that object's own place.
        rub.StepsThrough(spatula.Picture(Art.Cookware.Spatula), (-75, -34), (-160, -14), (-85, 14), (0, 0));
    }
}
