/*
 * Builds the meat side of the prep kitchen: the meats on the board with their cuts, the grinder,
 * the slot that carries cut meat to it, and the shrimp pop-up. `Foods` queues `BoardMeats`, and
 * `Build` queues `Grinder` and `ShrimpPopUp`; `Board` has to come first, because `OnBoard` needs
 * the holder it stores in `level.caibanshang`. `Grinder` makes its drop zone before it calls
 * `MeatSlot` and `CentreWhileGrinding`, since both hang a handler on that zone's drop event. What
 * is built here reaches the level through the fields of `level`.
 */
namespace SunnyLane.Content;

public sealed partial class PrepKitchen
{
    private const float MeatScale = 2.15f;
    private static readonly Vec GrinderPlace = (736, 4);
    private static readonly Vec GrindingPlace = (70, -50);
    private static readonly Vec BenchAside = (-860, 0);

    private void BoardMeats()
    {
        Scenes.Later(() => MeatGrid("niurou"));
        Scenes.Later(() => MeatGrid("jirou"));
        Scenes.Later(BoardCuts);
    }

    private void BoardCuts()
    {
        OnBoard("xiarou").Picture(Art.MeatCuts.Xiarou).Scaled(1.2f);
        // Two cuts down and two across divide the grid into its nine pieces. The grid is enlarged
        // by `MeatScale` but the tracks are not, so a seam at -40 in the grid needs a track at -40
        // * 2.15 = -86.
        level.arrow_0 = CutDown("arrow_0", -40 * MeatScale);
        level.arrow_1 = CutDown("arrow_1", 36 * MeatScale);
        level.arrow_2 = CutAcross("arrow_2", -26 * MeatScale);
        level.arrow_3 = CutAcross("arrow_3", 24 * MeatScale);

        ArrowBtn_Collider CutAcross(string name, float y) => tracks.Cut(name, TrackPath.Straight((-270, y), (270, y)));
    }

    private void MeatGrid(string meat)
    {
        var grid = OnBoard(meat).Child("qie").Scaled(MeatScale);
        // Added before the pieces, so it lies beneath them.
        grid.Picture(Art.MeatCuts[meat + "-inside"]);
        for (var column = 0; column < 3; column++)
        {
            var pieces = grid.Child($"column {column}");
            for (var row = 0; row < 3; row++)
                pieces.Picture(Art.MeatCuts[$"{meat}-{column}-{row}"]);
        }
    }

    private void Grinder()
    {
        var stand = Stage.Child("stand").At(GrinderPlace);
        var grinder = level.jiaorouji = stand.Picture("jiaorouji", Art.PrepKitchen.GrinderBack);
        grinder.Touchable().With(new Button()).With(new BtnItem { isScale = true, scale_num = 0.95f });
        // The order of adding sets the depth: the meat in the hopper lies between the grinder's
        // back and front, and the streams and the ground meat between the bowl's back and front.
        var hopper = grinder.Child("dao").At(-14, 180);
        grinder.Picture(Art.PrepKitchen.GrinderFront);
        var crank = grinder.Picture(Art.PrepKitchen.Crank).At(84, 0).Scaled(0.95f);

        Vec rim = (-142, -226);
        grinder.Picture(Art.KitchenTools.BowlBack).At(rim).Scaled(0.72f);
        var streams = grinder.Child("liu").Bobbing(7, 0.2f);
        var bowl = grinder.Child("panzi_5").At(rim + (0, -30));
        grinder.Picture(Art.KitchenTools.BowlFront).At(rim).Scaled(0.72f);

        var held = frame.Held.Child("rou_go");
        foreach (var meat in Pantry.Meats)
        {
            // Each of these grows from, or shrinks to, the bottom of what holds it.
            var cut = meat == "xiarou" ? Art.MeatCuts.Xiarou : Art.Chopped[meat + "-cubes"];
            hopper.Child(meat).Inactive().Picture(cut).FittedTo(meat == "xiarou" ? 205 : 250, 200).At(0, 55);
            bowl.Child(meat).Scaled(0).Picture(Art.Chopped[meat]).At(0, 42).Scaled(0.86f);
            streams.Picture(meat, Art.PrepKitchen[meat + "-stream"]).Faded();
            held.Picture(meat, cut).FittedTo(400, 300).Inactive();
        }

        // Has to come before the rub area is set up, which looks this bar up by its name.
        grinder.RubBar("jindu", width: 400).At(262, -352).Scaled(0.9f).Appears();
        var rub = grinder.RubArea(820, 760, hintAt: (230, -150), handAbove: true);
        (rub.jindutiao, rub.SoundName_loop, rub.isRotate2, rub.feis) = (grinder["jindu"], Sfx.Grinder, true, crank);
        level.jiantou = grinder["jiantou"];
        level.drop_jiaobanji = grinder.DropZone("drop", distance: 190);
        level.drop_jiaobanji.Owner.At(0, 120);
        MeatSlot(held, hopper);
        CentreWhileGrinding(stand, rub);
    }

    private void CentreWhileGrinding(SceneObject stand, Piont_Image grinding)
    {
        const float lastLook = 0.2f;
        // Subtracting the bench's shift puts the towel at (1560, -120) on the bench, so it arrives
        // at (700, -120) on the stage once the bench has moved 860 to the left.
        bench.Picture(Art.PrepKitchen.HerbsOnTowel).At(new Vec(700, -120) - BenchAside);
        level.drop_jiaobanji.dropEvent.Wire(() =>
        {
            stand.Glide(GrindingPlace, scale: 1.18f);
            bench.Glide(BenchAside);
        });
        grinding.finishEvent.Wire(() =>
        {
            // The grinder and the bench get the same `lastLook`, so they set off for their old
            // places together.
            stand.Glide(GrinderPlace, scale: 1, lastLook);
            bench.Glide(Vec.Zero, delay: lastLook);
        });
    }

    private void MeatSlot(SceneObject held, SceneObject hopper)
    {
        var slot = level.darg_rou = BoardSlot("darg_rou", held);
        slot.shou_show = frame.TargetHint(hopper);
        slot.shou_hide = frame.Hints.Child("shou_rou").Inactive();
        var carry = slot.shou_hide.CarryHint("carry", slot.Owner, hopper);

        // Later this hint is lent to the knife, and must then point at the board.
        var board = slot.shou_hide.TargetMark("board", slot.Owner).Inactive();
        level.drop_jiaobanji.dropEvent.Wire(() => (carry.Active, board.Active) = (false, true));
    }

    private void ShrimpPopUp()
    {
        // In place of a dark veil, another corner of the kitchen covers the worktop.
        level.mask = frame.PopUps.TouchArea("mask", Screen.Width, Screen.Height).Faded().Passable();
        level.mask.With(new Mask_Animi()).Picture(Art.ShrimpCorner.Counter);
        var tub = level.tanchuang = frame
            .PopUps.Picture("tanchuang", Art.ShrimpCorner.FishDish)
            .At(-20, -56)
            .Scaled(1.25f);
        tub.Appears(DisplayAnimType.MoveDown);
        Shrimp(tub.Child("qie").At(LV1.ShrimpX, -10));
        // A second shrimp with the same pieces, placed far to the left of the first.
        Shrimp(tub.Child("qie2").At(-1000, -10));
        // Both ends are measured from `LV1.ShrimpX`, so the track moves with the shrimp. It runs
        // 240 down and only 16 to the right.
        tub.Swipe("ArrowOrbitBtn", TrackPath.Straight((LV1.ShrimpX - 40, 225), (LV1.ShrimpX - 24, -15)), reusable: true)
            .WithHand();

        var bar = tub.RubBar("jindu", width: 440).At(16, -334).Scaled(0.8f);
        var rub = tub.RubArea(760, 520, hintAt: (150, 20));
        (rub.jindutiao, rub.SoundName, rub.isAnimi3, rub.feis) = (bar[1], Globe.shuaSound, true, tub["qie"]);
    }

    private static void Shrimp(SceneObject shrimp)
    {
        shrimp.Picture(Art.MeatCuts.ShrimpFlesh);
        // Counting children from zero, the flesh is 0, the shell plates are 1 to 7 and the head is
        // 8. The vegetable skins use `PeelPieces` too, so a new count needs new pictures for both.
        for (var plate = 1; plate <= PeelPieces; plate++)
            shrimp.Picture(Art.MeatCuts[$"shell-{plate}"]);
        shrimp.Picture("tou", Art.MeatCuts.ShrimpHead);
    }
}
