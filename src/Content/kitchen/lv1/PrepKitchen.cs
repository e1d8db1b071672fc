namespace SunnyLane.Content;

/// <summary>The scene "lv1": trays to the left, the cutting board in the middle, the knife and the grinder to the right.</summary>
public sealed partial class PrepKitchen
{
    private const float FoodScale = 1.1f;

    private static readonly Vec BoardPlace = (-100, -180);
    private static readonly Vec TrayPlace = (-730, -148);
    private static readonly Vec KnifePlace = (372, -160);

    private readonly KitchenFrame frame;
    private readonly LV1 level;

    /// <summary>Holds the board and the knife, which make way for the grinder together.</summary>
    private readonly SceneObject bench;

    /// <summary>Holds the tracks, with its origin in the middle of the board.</summary>
    private readonly SceneObject tracks;

    /// <summary>Holds the knife in the hand, and is placed so that chopping sets out from the right of the food.</summary>
    private readonly SceneObject knifeHand;

    private PrepKitchen(SceneObject canvas)
    {
        frame = new KitchenFrame(canvas, Art.PrepKitchen.Backdrop, withOrderCard: true);
        frame.KittenAt((-610, 232));
        frame.CookbookAt((-738, -176), degrees: 4, scale: 0.82f);
        level = frame.Root.Add(new LV1 { xiayibuBtn = frame.Next });
        bench = frame.Stage.Child("bench");
        tracks = frame.Stage.Child("tracks").At(BoardPlace).Scaled(FoodScale);
        knifeHand = frame.Held.Child("knife hand").At(BoardPlace + (ChopReach - Piont_Image.ChopStartX, 0));
    }

    private SceneObject Stage => frame.Stage;

    public static void Build(SceneObject canvas)
    {
        var kitchen = new PrepKitchen(canvas);
        // In parts, so that behind the loading screen the kitchen can arrive over several frames.
        Scenes.Later(kitchen.Board);
        Scenes.Later(kitchen.Knife);
        Scenes.Later(kitchen.Foods);
        Scenes.Later(kitchen.Grinder);
        Scenes.Later(kitchen.Trays);
        Scenes.Later(kitchen.Plate);
        Scenes.Later(kitchen.PotatoBasket);
        Scenes.Later(kitchen.ShrimpPopUp);
    }

    private void Board()
    {
        var board = bench.Picture("caiban", Art.PrepKitchen.Board).At(BoardPlace);
        level.drop_caiban = board.DropZone("drop", distance: 220);
        level.caibanshang = bench.Child("caibanshang").At(BoardPlace).Scaled(FoodScale);
        level.jindu0 = Stage.RubBar("jindu0").At(BoardPlace + (0, 335)).Appears();
    }

    private void Foods()
    {
        Scenes.Later(BoardMeats);
        Scenes.Later(Onion);
        Scenes.Later(Carrot);
        Scenes.Later(Cucumber);
        Scenes.Later(Corn);
        Scenes.Later(Potato);
    }

    private void Knife()
    {
        var resting = bench.Picture("dao", Art.KitchenTools.Knife).At(KnifePlace).Appears(shown: true);
        var held = knifeHand.HeldKnife("dao_go");
        var knife = level.dao_drag = bench.DragSlot("dao_drag", resting, held);
        knife.Enabled = false;
        knife.shou_hide = frame.KnifeHint(knife, resting);
        knife.Owner.Add(new ClickRock { go = resting, go_hide = resting });
        knifeHand.Child("right").At(Piont_Image.ChopStartX, ChopY);
        knifeHand.Child("left").At(Piont_Image.ChopStartX - 2 * ChopReach, ChopY);
        knifeHand.Child("lifted").At(0, ChopY + 70);
    }

    private void Trays()
    {
        (level.tiepan, level.tiepan_shou) = Tray(
            "tiepan",
            DiTu.instance.rous.Count == 1 ? Art.PrepKitchen.DressedSteelTray : Art.KitchenTools.SteelTray,
            Pantry.Meats,
            DiTu.instance.rous.Count
        );
        (level.panzi, level.panzi_shou) = Tray(
            "panzi",
            DiTu.instance.shucais.Count == 1 ? Art.PrepKitchen.DressedWickerTray : Art.KitchenTools.WickerTray,
            Pantry.Vegetables,
            DiTu.instance.shucais.Count
        );
    }

    /// <summary>The first foods are the ones on offer, and they are spread over the whole tray.</summary>
    private (SceneObject Tray, SceneObject Hints) Tray(string name, Sprite picture, string[] foods, int offered)
    {
        var tray = Stage.Picture(name, picture).At(TrayPlace).Appears(DisplayAnimType.Move);
        var hints = frame.Hints.Child(name + "_shou").Inactive();
        var target = frame.TargetHint(level.drop_caiban.Owner);
        var (pitch, scale) = offered switch
        {
            <= 2 => (280, 1.1f),
            3 => (210, 0.92f),
            _ => (154, 0.76f),
        };
        foreach (var (i, food) in foods.Index())
        {
            var place = tray.Child(food).At(0, ((offered - 1) / 2f - i) * pitch).Inactive();
            var item = place.Picture(food, Art.Ingredients[food]).Scaled(scale);
            var slot = place.DragSlot("drag", item, frame.Held.Picture(food, Art.Ingredients[food]).Scaled(1.25f));
            slot.Owner.Sized(300, pitch).With(new ClickRock2());
            (slot.drop, slot.shou_hide, slot.shou_show) = (level.drop_caiban, hints, target);
            hints.CarryHint(food, item, level.caibanshang).Inactive();
        }
        hints.OneHandAtATime(offered);
        return (tray, hints);
    }

    private void Plate()
    {
        var plate = level.shucaipan = Stage.Picture("shucaipan", Art.KitchenTools.Plate).At(TrayPlace + (0, -12));
        plate.Touchable().Appears(DisplayAnimType.Move).With(new ClickRock { Enabled = false });
        var zone = plate.Add(new DropImage_1 { distance = 150 });

        var held = frame.Held.Child("shucai_go");
        foreach (var vegetable in Pantry.Vegetables)
            held.Picture(vegetable, Art.Chopped[vegetable]).Scaled(1.15f).Inactive();
        held.Picture("tudou", Art.Chopped.Tudou).Scaled(1.15f).Inactive();
        level.darg_shucai = frame.Hinted(BoardSlot("darg_shucai", held), zone);

        // The potato is the last thing to be plated, and is shown off in the middle.
        zone.dropEvent.Wire(() =>
        {
            if (held["tudou"].Active)
                plate.Glide(BoardPlace + (0, 10), scale: 1.4f);
        });
    }

    private void PotatoBasket()
    {
        var basket = level.tudou = Stage.Child("tudou").At(TrayPlace).Sized(400, 400).Appears(DisplayAnimType.Move);
        basket.Picture(Art.KitchenTools.BasketBack);
        var potato = basket.Picture("tudou", Art.Ingredients.Tudou).At(0, 22).Scaled(1.3f);
        basket.Picture(Art.KitchenTools.BasketFront);
        var slot = basket.DragSlot("drag", potato, frame.Held.Picture("tudou", Art.Ingredients.Tudou).Scaled(1.5f));
        slot.drop = level.drop_caiban;
        frame.Hinted(slot, level.drop_caiban).Owner.Inactive();
    }

    /// <summary>A slot over the board, for whatever food has been prepared there.</summary>
    private DragImage_1 BoardSlot(string name, SceneObject held) =>
        Stage.TouchArea(name, 640, 480).At(BoardPlace).Inactive().Add(new DragImage_1 { go = held.Inactive() });

    private SceneObject OnBoard(string food) => level.caibanshang.Child(food).Inactive();

    /// <summary>A cut straight down the board, long enough to show beyond the knife's handle.</summary>
    private ArrowBtn_Collider CutDown(string name, float x) =>
        tracks.Cut(name, TrackPath.Straight((x, 200), (x, -210)));
}
