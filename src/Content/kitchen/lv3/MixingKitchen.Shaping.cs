/*
 * Builds the second half of the mixing scene, in which portions are scooped from the bowl, kneaded
 * into balls between two paws and pressed with moulds. Board and bowl must exist before Hands,
 * which scales the bowl's blend, and Hands before Moulds, which presses the two portions it makes.
 * Control passes through events: a drop on the palm prepares the kneading for that portion, and
 * the end of the second kneading clears the stage for the moulds.
 */
namespace SunnyLane.Content;

public sealed partial class MixingKitchen
{
    private const float CakeScale = 1.12f;
    private const float PawScale = 1.15f;
    private const float MouldSpacing = 268;
    private const float OffStage = 1300;

    private static readonly Vec BoardAside = (-650, -130);
    private static readonly Vec BoardPlace = (0, -42);
    private static readonly Vec BoardSize = (1100, 440);
    /// <summary>
    /// Counted from where the board ends up and not from where it starts, which gives (-245, 0) and
    /// (245, 0).
    /// </summary>
    private static readonly Vec FirstCakePlace = BoardPlace + (-245, 42);
    private static readonly Vec SecondCakePlace = BoardPlace + (245, 42);
    private static readonly Vec PalmPlace = (0, -130);

    /// <summary>Under the board, so that the way to one cake never leads over the other.</summary>
    private static readonly Vec MouldTrayPlace = (0, -380);

    private void Board()
    {
        var board = level.caiban = Stage.Picture("caiban", Art.Shaping.PastryBoard).At(BoardAside);
        // The board starts 520 wide to fit at the side, and is widened to the full BoardSize when
        // it moves to the middle.
        board.Sized(520, BoardSize.Y).Appears().Child("middle");
        PlaceFor("tudou0", BoardAside + (0, 32));
    }

    /// <summary>Once both balls are rolled, the empty bowl leaves and the board takes the middle.</summary>
    private void ClearForMoulding(Piont_Image kneading)
    {
        const float pawsLeave = 0.5f;
        var book = Stage.Cookbook().At(-OffStage, -110).Turned(6).Scaled(0.86f);
        var herbs = Stage.Picture(Art.PrepKitchen.HerbsOnTowel).At(OffStage, -90).Scaled(0.86f);
        kneading.finishEvent.Wire(() =>
        {
            // The kneading area serves both balls and its event comes after each, so the first one
            // must be let through without clearing anything. The fields are read when the event
            // fires, which is why this can be wired before the portions are made.
            if (level.tran_test != level.tudou1)
                return;
            // The bowl leaves at once, the board and first ball follow half a second later, and
            // the book and herbs come in after a full second. Board and ball share a delay so that
            // the ball travels with the board.
            level.wan.Glide((OffStage, BowlAside.Y));
            level.caiban.Glide(BoardPlace, delay: pawsLeave);
            level.caiban.ResizeTo(BoardSize, KitchenBuilders.GlideTime).Eased(Ease.InOutSine).After(pawsLeave);
            level.tudou0.Glide(FirstCakePlace, delay: pawsLeave);
            book.Glide((-756, -110), delay: 2 * pawsLeave);
            herbs.Glide((756, -90), delay: 2 * pawsLeave);
        });
    }

    private void Hands()
    {
        var hands = level.shou = Stage.Child("shou").At(PalmPlace);
        hands.Picture("shou_0", Art.Shaping.OpenPaw).Scaled(PawScale).Appears(DisplayAnimType.MoveDown);
        level.drop_shou = hands.DropZone("point", distance: 140);
        // Made after the open paw and the drop zone, so the rolling paw lies above them.
        var upper = hands.Child("shou_1").Sized(900, 600).Appears(DisplayAnimType.MoveDown);
        var rolling = upper.Picture(Art.Shaping.RollingPaw).At(220, -80).Turned(36).Scaled(0.72f);

        var kneading = hands.RubArea(760, 640, hintAt: (-70, -70));
        kneading.SoundName = Sfx.Kneading;
        kneading.jindutiao = hands.RubBar("jindu0").At(0, 298).Appears();
        Circling(kneading, rolling, centre: (190, -70), radii: (40, 44));
        ClearForMoulding(kneading);

        (level.tudou0, level.tudou1) = (Portion("tudou0"), Portion("tudou1"));
        var scoop = Stage.TouchArea("drag_wan", 540, 460).At(BowlAside + (0, -50)).Inactive();
        level.drag_wan = scoop.Add(
            new DragImage_1
            {
                go = level.tudou0,
                hide_go_scale = level.wan["jiaoban"],
                hide_go_scale_num = 0.68f,
            }
        );
        frame.Hinted(level.drag_wan, level.drop_shou);

        // The portion is looked up at the moment of the drop, not now, because the slot's go may
        // have changed by then. Wiring the first portion's layers here would leave the second one
        // unkneaded.
        level.drop_shou.dropEvent.Wire(() => RoundOffInStages(kneading, level.drag_wan.go["tudounibing"]));
    }

    private static void RoundOffInStages(Piont_Image kneading, SceneObject mash) =>
        (kneading.yumi_hide, kneading.yumi_show) = (
            Groups(mash[0], mash[1], mash[2]),
            Groups(mash[1], mash[2], mash[3])
        );

    private SceneObject Portion(string name)
    {
        // A portion is something carried and also a drop target: the mould slots take this
        // DropImage_1 as their drop and drop1.
        var portion = frame.Held.Child(name).Scaled(CakeScale).With(new DropImage_1 { distance = 100 }).Inactive();
        var mash = portion.Child("tudounibing");
        mash.Picture(Art.Mixture.Flat).Solid();
        foreach (var stage in (Sprite[])[Art.Mixture.Lump, Art.Mixture.RoughBall, Art.Mixture.Ball])
            mash.Picture(stage).Faded().Solid();
        // The specks must come after the four stages, because the kneading finds flat, lump, rough
        // ball and ball as children 0 to 3.
        SpeckledByPairs(mash);

        var ball = portion.Child("tudouniqiu").Inactive();
        ball.Picture(Art.KitchenTools.ContactShadow).At(12, -108).Scaled(1.15f, 1.3f);
        ball.Picture(Art.Mixture.Ball);
        SpeckledByPairs(ball);

        foreach (var shape in LV3.Shapes)
        {
            // Each shape has its pressed cake as "0" and the mould as "1", which is made later and
            // so covers the cake.
            var pressed = portion.Child(shape).Inactive();
            var cake = pressed.Child("0");
            cake.Picture(Art.Cakes.Shadow);
            cake.Picture(Art.Cakes[$"{shape}-raw"]);
            DishBuilder.Spread(cake.Child("chushi"), "specks");
            pressed.Picture("1", Art.Shaping[shape]);
        }
        return portion;
    }

    private static void SpeckledByPairs(SceneObject mash)
    {
        foreach (var meat in Pantry.Meats)
        {
            var pairs = mash.Child(meat).At(0, -10).Scaled(1.1f);
            DishBuilder.Choices(pairs, Pantry.Vegetables, vegetable => Art.MixedFilling[$"{vegetable}-specks"]);
            // The meat's specks go inside each vegetable's child, so showing one child shows the
            // whole pair. It also leaves the list being walked unchanged.
            foreach (var pair in pairs.Children)
                pair.Picture(Art.MixedFilling[$"{meat}-specks"]);
        }
    }

    private void Moulds()
    {
        var tray = level.muju = Stage.Picture("muju", Art.Shaping.MouldTray).At(MouldTrayPlace).Scaled(0.9f);
        var hands = frame.Hints.Child("muju_shou").Inactive();
        var marks = frame.Hints.Child("muju_marks").Inactive();
        marks.TargetMark("0", Stage.Child("first cake").At(FirstCakePlace));
        // One object serves twice, as the second cake's place and as the spot the mark points to.
        marks.TargetMark("1", PlaceFor("tudou1", SecondCakePlace));
        foreach (var (i, shape) in LV3.Shapes.Index())
        {
            // The middle mould has index 1, so taking 1 away centres a row of three: -268, 0 and
            // 268.
            var mould = tray.Picture(shape, Art.Shaping[shape]).At((i - 1) * MouldSpacing, 14).Scaled(0.6f);
            hands.Child(shape).CarryHint($"hand {i}", mould, level.tudou0);
        }
        // A second pass, so the slots are made after all the moulds and lie above them. The slots
        // share one set of hands and one set of marks, and each can land on either portion.
        foreach (var shape in LV3.Shapes)
        {
            var held = frame.Held.Picture(shape, Art.Shaping[shape]).Scaled(0.9f);
            var slot = tray.DragSlot("drag_" + shape, tray[shape], held);
            (slot.drop, slot.drop1) = (level.tudou0.Need<DropImage_1>(), level.tudou1.Need<DropImage_1>());
            (slot.shou_hide, slot.shou_show, slot.Enabled) = (hands, marks, false);
            slot.Owner.Add(new ClickRock2());
        }
        // Called only now, when there is one hand for each shape to take turns with.
        hands.OneHandAtATime(LV3.Shapes.Length);
        tray.Appears(DisplayAnimType.MoveDown);
    }
}
