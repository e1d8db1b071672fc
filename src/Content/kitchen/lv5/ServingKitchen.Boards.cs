/*
 * Builds the two cutting boards, one for side dishes and one for fruit, with the food in its whole
 * and cut looks and the tracks that the player's finger follows. Board makes the table and knife,
 * and a method for each food adds the pictures and then fills a list of tracks in the level. The
 * order in those lists is the order of the steps, so pictures, cut positions and list entries must
 * be changed together.
 */
namespace SunnyLane.Content;

public sealed partial class ServingKitchen
{
    private static readonly Vec PopUpPlace = (0, -88);
    private static readonly Vec FoodPlace = (-120, 0);
    private static readonly Vec KnifePlace = (445, 40);

    // Where the pictures are divided, in their own units and in the order of cutting.
    private static readonly float[] LemonCuts = [-125, 125, 62, 0, -62];
    /// <summary>
    /// Three cuts from right to left, which divide the pepper into the four parts that Sliceable
    /// adds.
    /// </summary>
    private static readonly float[] PepperCuts = [85, 15, -55];
    /// <summary>
    /// Five cuts leave six pieces, so the loop in Melon runs up to and including the length of this
    /// array.
    /// </summary>
    private static readonly float[] MelonCuts = [130, 65, 0, -65, -130];

    /// <summary>A pop-up cutting board with its knife.</summary>
    private SceneObject Board(string name)
    {
        var board = frame.PopUps.Child(name).At(PopUpPlace).Sized(1640, 870).Appears();
        board.Picture(Art.ServingRoom.ChoppingTable);
        var resting = board.Picture("dao", Art.KitchenTools.Knife).At(KnifePlace);
        // Pressed out of turn, when its slot does not cover it, the knife shakes its head.
        resting.Touchable().With(new Button { Enabled = false }).With(new ClickRock());
        var held = frame.Held.HeldKnife($"{name} knife");
        var knife = board.DragSlot("dao_drag", resting, held);
        // The hint needs both the slot and the resting knife, so it can only be made once they
        // exist.
        knife.shou_hide = frame.KnifeHint(knife, resting);
        knife.Owner.Inactive();
        return board;
    }

    private static SceneObject OnBoard(SceneObject board, string food) =>
        board.Child(food).At(FoodPlace).Scaled(PropScale).Inactive();

    /// <summary>Tracks are laid in the food's units, but keep their own size.</summary>
    private static TrackPath Over(Vec from, Vec to) => TrackPath.Straight(from * PropScale, to * PropScale);

    /// <summary>
    /// One holder for each food, made at the first call and found again later. Its scale cancels
    /// PropScale, so tracks keep their size, and Over multiplies the ends to make up for it: a
    /// lemon cut from (-125, 115) is laid at (-187.5, 172.5) and still meets the picture at (-125,
    /// 115).
    /// </summary>
    private static SceneObject Tracks(SceneObject food) =>
        food.Find("tracks") ?? food.Child("tracks").Scaled(1 / PropScale);

    /// <summary>
    /// The count is read before the track is added, so the first cut is named "cut 0" and later
    /// names do not clash.
    /// </summary>
    private static ArrowBtn_Collider CutDown(SceneObject food, float x, float height) =>
        Tracks(food).Cut($"cut {Tracks(food).ChildCount}", Over((x, height / 2), (x, -height / 2)));

    /// <summary>
    /// The path is taken in the holder's units. Straight paths go through Over first, while the
    /// curved one for the peppers is written in these units directly.
    /// </summary>
    private static SceneObject Swipe(SceneObject food, TrackPath path) =>
        Tracks(food).Swipe($"swipe {Tracks(food).ChildCount}", path).WithHand().Owner;

    /// <summary>"qiepian": four parts, and under "qiehou" the three slices that they become.</summary>
    private static SceneObject Sliceable(
        SceneObject food,
        Func<int, Sprite> part,
        Sprite slice,
        float sliceScale,
        float firstSliceX
    )
    {
        var parts = food.Child("qiepian");
        for (var i = 0; i < 4; i++)
            parts.Picture(part(i));
        // Added after the four parts, so this holder is the fifth child and the parts keep indices
        // 0 to 3.
        var slices = parts.Child("qiehou");
        // Each slice lies 88 to the left of the last and 6 lower: for the lemon, x is 206, 118 and
        // 30, and y is 0, -6 and -12.
        for (var i = 0; i < 3; i++)
            slices.Picture($"{i}", slice).At(firstSliceX - 88 * i, -6 * i).Scaled(sliceScale).Inactive();
        return parts;
    }

    private static SceneObject Stemmed(SceneObject parent, string name, Sprite shadow, Sprite body, Sprite stem)
    {
        var vegetable = parent.Child(name);
        // The shadow starts full but is a filled picture, so it can be drained towards the bottom.
        vegetable.Picture("yz", shadow).Filled(Fill.FromBottom, 1);
        vegetable.Picture(body);
        vegetable.Picture(stem);
        return vegetable;
    }

    private void SideDishBoard()
    {
        var board = level.tankuangqie = Board("tankuangqie");
        Lemon(OnBoard(board, "ningmeng"));
        // Placed without OnBoard, so the cabbage itself keeps scale 1 and its larger parts carry
        // PropScale one by one.
        Cabbage(board.Child("gaolicai").At(FoodPlace + (50, 0)).Inactive());
        Tomatoes(OnBoard(board, "fanqie"));
        Peppers(OnBoard(board, "lajiao"));
        foreach (var name in (string[])["gaolicai", "fanqie", "lajiao"])
            Finished(board[name]);
    }

    /// <summary>The side dish on a saucer, which takes the place of food that is cleared off the board.</summary>
    private static void Finished(SceneObject food)
    {
        var finished = food.Child("finished").Appears(silent: true);
        // Makes up for the food's own scale: 1 for tomatoes and peppers at 1.5, but 1.5 for the
        // cabbage at 1. The saucer thus measures 660 by 510 on the board for all three.
        var scale = PropScale / food.LocalScale.X;
        finished.Picture(Art.KitchenTools.Plate).FittedTo(440 * scale, 340 * scale);
        finished.Picture(Art.SideDishes[food.Name]).Scaled(scale);
        // Runs after the food's other parts were added, so the saucer ends up behind them.
        finished.SendToBack();
    }

    private void Lemon(SceneObject lemon)
    {
        Sliceable(lemon, i => Art.SideCutting[$"lemon-{i}"], Art.SideDishes.LemonSlice, 1.5f, firstSliceX: 206);
        var ends = lemon.Child("liangbian");
        ends.Picture(Art.SideCutting.LemonLeft);
        ends.Picture(Art.SideCutting.LemonRight);
        // The order of LemonCuts puts the two ends first, then the three cuts between the four
        // parts.
        level.arrows_ningmeng = [.. LemonCuts.Select(x => CutDown(lemon, x, 230))];
    }

    private static void Cabbage(SceneObject cabbage)
    {
        var grater = cabbage.Child("casiqi").At(-60, 10).Scaled(PropScale);
        grater.Picture(Art.SideCutting.Saucer).At(0, -160).Scaled(1.5f, 1.3f);
        grater.Picture(Art.SideCutting.Grater).At(0, 10);
        // The heap grows from zero about this point, and its picture sits 52 higher, so it rises
        // from near its base.
        var shreds = grater.Child("shreds").At(0, -196).Scaled(0);
        shreds.Picture(Art.SideDishes.Gaolicai).At(0, 52);

        // The two ends of the rub. The half cabbage starts at the upper one, and the four
        // positions given to the rub alternate between them.
        var (high, low) = (cabbage.Child("high").At(70, 110), cabbage.Child("low").At(90, -40));
        var half = cabbage.Picture("cai", Art.SideCutting.CabbageHalf).At(high.LocalPosition).Scaled(PropScale);
        // This also creates the "jiantou" hint that is turned below, so it has to come first.
        var rub = cabbage.RubArea(1000, 760, hintAt: (110, 40));
        // A grater is rubbed up and down.
        cabbage["jiantou"][0].Turned(90);
        cabbage["jiantou/sway"].Need<HintSway>().travel = (0, 110);
        (rub.go, rub.isAnimi, rub.scale_go, rub.SoundName_loop) = (half, true, shreds, Sfx.Grater);
        (rub.pos0, rub.pos1, rub.pos2, rub.pos3) = (low, high, low, high);
        rub.jindutiao = cabbage.UprightRubBar("jindu0").At(530, 110).Appears();
        cabbage.Picture(Art.Ingredients.Gaolicai).At(530, -238).Scaled(0.85f);
    }

    private void Tomatoes(SceneObject tomatoes)
    {
        for (var i = 1; i <= 2; i++)
        {
            Stemmed(
                tomatoes,
                $"qujing{i}",
                Art.SideCutting.TomatoShadow,
                Art.SideCutting.Tomato,
                Art.SideCutting.TomatoStem
            );
            var halves = tomatoes.Child($"qiekai{i}").Inactive();
            halves.Picture("left", Art.SideDishes.TomatoHalf).At(-122, 0).Scaled(2.2f).Turned(12);
            halves.Picture("right", Art.SideDishes.TomatoHalf).At(122, 0).Scaled(2.2f).Turned(-12);
            // Each tomato adds a swipe over the stem and then a cut, so the second tomato's pair
            // follows the first's.
            level.arrows_fanqie.AddRange(Swipe(tomatoes, Over((0, 80), (0, 230))), CutDown(tomatoes, 0, 230).Owner);
        }
        tomatoes["qujing2"].Appears(DisplayAnimType.Move);
    }

    private void Peppers(SceneObject peppers)
    {
        // Both peppers lie in the same spot and share the tracks of their parent. Each adds two
        // swipes and three cuts, so the green one fills five entries before the red one begins.
        foreach (var (name, colour) in ((string, string)[])[("qingjiao", "green"), ("hongjiao", "red")])
        {
            var pepper = peppers.Child(name);
            var body = Art.SideCutting[$"{colour}-pepper"];
            Stemmed(pepper, "qujing", Art.SideCutting.PepperShadow, body, Art.SideCutting.PepperStem)
                .At(0, -22)
                .Scaled(0.9f);
            Sliceable(
                    pepper,
                    i => Art.SideCutting[$"{colour}-pepper-{i}"],
                    Art.SideDishes[$"{colour}-ring"],
                    1.02f,
                    firstSliceX: 176
                )
                .Faded();
            level.arrows_lajiao.AddRange([
                Swipe(peppers, Over((0, 90), (0, 230))),
                Swipe(peppers, TrackPath.Curved((0, 190), (190, 140), (270, -40))),
                .. PepperCuts.Select(x => CutDown(peppers, x, 170).Owner),
            ]);
        }
        peppers["hongjiao"].Appears(DisplayAnimType.Move);
    }

    private void FruitBoard()
    {
        var board = level.tankuangqieshuiguo = Board("tankuangqieshuiguo");
        board["dao"].Appears(shown: true);
        Melon(OnBoard(board, "hamigua"));
        Orange(OnBoard(board, "chengzi"));
    }

    private void Melon(SceneObject melon)
    {
        const float Plumpness = 1.45f;
        melon.Picture("pi", Art.FruitCutting.MelonRind).Scaled(1, Plumpness);
        var flesh = melon.Child("qiekuai").Scaled(1, Plumpness);
        // The first child of the flesh, so that the shadows lie behind the pieces.
        var shadows = flesh.Child("yz").Inactive();
        // Left out of the stretching by Plumpness, so the cubes keep their proportions.
        var cubes = melon.Child("kuai");
        for (var i = 0; i <= MelonCuts.Length; i++)
        {
            shadows.Picture(Art.FruitCutting[$"melon-shadow-{i}"]);
            flesh.Picture(Art.FruitCutting[$"melon-{i}"]);
            cubes.Picture($"{i}", Art.FruitCutting.MelonCube).At(200 - 70 * i, i % 2 == 0 ? 10 : -56).Inactive();
        }
        var peeling = melon.ResumableSwipe("arrow", TrackPath.Curved((-310, 110), (0, -176), (310, 110)));
        // This swipe hangs on the melon and not under the tracks holder, so it cancels PropScale
        // by itself.
        peeling.WithHand().Owner.Scaled(1 / PropScale);
        level.arrows_hamigua = [.. MelonCuts.Select(x => CutDown(melon, x, 240))];
    }

    private void Orange(SceneObject orange)
    {
        // Magnified, so that the halves are seen to part.
        const float magnification = 3;
        var halves = orange.Child("kuai").Scaled(magnification);
        halves.Picture("left shadow", Art.FruitCutting.OrangeShadow).At(-10, -40);
        halves.Picture("right shadow", Art.FruitCutting.OrangeShadow).At(14, -40);
        halves.Picture(Art.FruitCutting.OrangeLeft);
        halves.Picture(Art.FruitCutting.OrangeRight);
        // Must follow the four pictures. Each is shrunk to a third, so it looks its normal size,
        // while one local unit of movement counts as three.
        foreach (var part in halves.Children)
            part.Scaled(1 / magnification);
        orange.Picture("fushi", Art.FruitCutting.OrangeQuarters).Faded();
        // First the cut from top to bottom, then the one across from right to left.
        level.arrows_chengzi = [CutDown(orange, 0, 260), Tracks(orange).Cut("across", Over((160, 0), (-120, 0)))];
    }
}
