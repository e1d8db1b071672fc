/*
 * Builds the five vegetables of the prep kitchen, each switched off on the board, with the tracks
 * for its cuts and the areas for rubbing. The food and the tracks have separate holders, but
 * `Board` and the constructor give both the same place and scale, so an x in a picture and an x in
 * a cut mean the same spot. Onion, carrot and cucumber end in `Chopping`, which needs the knife
 * that `Knife` builds, so that has to run earlier. Onion and potato start with `Peeling`. Corn has
 * its kernels rubbed off instead, and the potato stops at slices.
 */
namespace SunnyLane.Content;

public sealed partial class PrepKitchen
{
    private const int PeelPieces = 7;
    private const float PeelWidth = 40;

    /// <summary>How far to each side of the board's middle the knife chops.</summary>
    private const float ChopReach = 170;
    /// <summary>
    /// `Knife` sets its "left" and "right" marks at this height too, `ChopReach` to either side of
    /// the board's middle.
    /// </summary>
    private const float ChopY = -60;

    /// <summary>How far apart the lengthwise cuts of a carrot or a cucumber are.</summary>
    private const float StripWidth = 40;

    /// <summary>
    /// Six cuts leave five parts. Each entry of `faces` holds the x of the cut at a part's right
    /// side and half the height of the face there: part 1 ends at -80 and part 5 at 120. The same x
    /// values return in the cuts below, so change them together.
    /// </summary>
    private void Onion()
    {
        (float X, float Height)[] faces = [(-80, 155), (-30, 162), (20, 156), (70, 138), (120, 103)];
        var onion = OnBoard("yangcong");
        var whole = onion.Child("qie");
        var parts = whole.Child("qiepian");
        var slices = parts.Child("slices");
        foreach (var (i, face) in faces.Index())
        {
            // The slices lie from right to left and take the face heights in reverse. Slice 0, at
            // x = 225, uses the smallest height: 103 / 250 + 0.35 gives a scale of about 0.76.
            slices
                .Picture(Art.VegetableCuts.OnionSlice)
                .At(225 - 82 * i, 0)
                .Turned(-8)
                .Scaled(faces[4 - i].Height / 250 + 0.35f)
                .Inactive();
            var part = parts.Child($"part {i + 1}");
            // Only the first part gets a face at its left side as well, where the cut at -130
            // takes off the root.
            if (i == 0)
                Face(part, Art.VegetableCuts.OnionFace, -130, 130);
            Face(part, Art.VegetableCuts.OnionFace, face.X, face.Height);
            part.Picture(Art.VegetableCuts[$"onion-part-{i + 1}"]);
        }
        Ends(whole.Child("qutouwei"), Art.VegetableCuts.OnionRoot, Art.VegetableCuts.OnionTip);
        Peeling(onion, "onion-skin", Art.VegetableCuts.OnionCurl);
        Chopping(onion);

        // The two ends come off first, at -130 and 120. The other cuts then go from right to left,
        // 50 apart.
        level.arrow_yangcong0 = CutDown("arrow_yangcong0", -130);
        level.arrow_yangcong1 = CutDown("arrow_yangcong1", 120);
        level.arrow_yangcong2 = CutDown("arrow_yangcong2", 70);
        level.arrow_yangcong3 = CutDown("arrow_yangcong3", 20);
        level.arrow_yangcong4 = CutDown("arrow_yangcong4", -30);
        level.arrow_yangcong5 = CutDown("arrow_yangcong5", -80);
    }

    private void Carrot()
    {
        var carrot = OnBoard("huluobo");
        var whole = carrot.Child("qie");
        var parts = whole.Child("qiepian");
        // An empty child ahead of the pictures, so that part 1 is also child 1 when counting from
        // zero. The cucumber, the ends and the peel do the same.
        parts.Child("core");
        for (var part = 1; part <= 4; part++)
            parts.Picture(Art.VegetableCuts[$"carrot-part-{part}"]);
        whole.Picture("jingbu", Art.VegetableCuts.CarrotTop);
        Strips(whole.Child("qietiao"), Art.VegetableCuts.CarrotStrip);
        Chopping(carrot);

        // The top comes off first. After a turn, three cuts make the four strips, and the last
        // swipe turns the carrot back.
        level.arrow_huluobo0 = CutDown("arrow_huluobo0", 188);
        level.arrow_huluobo1 = TurnSwipe("arrow_huluobo1", clockwise: true);
        level.arrow_huluobo2 = CutDown("arrow_huluobo2", StripWidth);
        level.arrow_huluobo3 = CutDown("arrow_huluobo3", 0);
        level.arrow_huluobo4 = CutDown("arrow_huluobo4", -StripWidth);
        level.arrow_huluobo5 = TurnSwipe("arrow_huluobo5", clockwise: false);
    }

    private void Cucumber()
    {
        const float endX = 215;
        var cucumber = OnBoard("huanggua");
        var whole = cucumber.Child("qie");
        var parts = whole.Child("qiepian");
        parts.Child("core");
        for (var part = 1; part <= 4; part++)
            parts.Picture(Art.VegetableCuts[$"cucumber-part-{part}"]);
        // These strips go inside "qiepian", behind the four parts, while the carrot's have a
        // holder of their own beside its parts.
        Strips(parts.Child("GameObject"), Art.VegetableCuts.CucumberStrip);
        Ends(whole.Child("qutou"), Art.VegetableCuts.CucumberEnd1, Art.VegetableCuts.CucumberEnd2);
        Chopping(cucumber);

        level.arrow_huanggua0 = CutDown("arrow_huanggua0", -endX);
        level.arrow_huanggua1 = CutDown("arrow_huanggua1", endX);
        level.arrow_huanggua2 = TurnSwipe("arrow_huanggua2", clockwise: true);
        level.arrow_huanggua3 = CutDown("arrow_huanggua3", StripWidth);
        level.arrow_huanggua4 = CutDown("arrow_huanggua4", 0);
        level.arrow_huanggua5 = CutDown("arrow_huanggua5", -StripWidth);
        level.arrow_huanggua6 = TurnSwipe("arrow_huanggua6", clockwise: false);
    }

    private void Corn()
    {
        var corn = OnBoard("yumi");
        // Made early because every heap of kernels is given it, then brought to the front once
        // both cobs are there.
        var crumbs = corn.Crumbs(Art.Chopped.YumiBit);
        var firstKernels = corn.Child("yumili1");
        foreach (var x in (float[])[-190, -20, 150])
            firstKernels.Picture(Art.VegetableCuts.LooseKernels).At(x, -110).Faded().Solid(crumbs);
        var secondKernels = corn.Child("yumili2");
        foreach (var x in (float[])[-110, 70])
            secondKernels.Picture(Art.VegetableCuts.LooseKernels).At(x, -165).Mirrored().Faded().Solid(crumbs);
        secondKernels.Picture(Art.Chopped.Yumi).At(-20, -125).Scaled(1.15f).Faded().Solid(crumbs);

        // Both sides of the cob are built alike in the same place, but only side "2" starts
        // switched on.
        Cob("1").Inactive();
        var firstSide = Cob("2");
        crumbs.Owner.At(-30, 60).BringToFront();
        var rub = corn.RubArea(780, 540, hintAt: (0, 90));
        rub.SoundName = Globe.waguorouSound;
        rub.yumi_show = [.. firstKernels.Children.Select(kernels => kernels.Group)];
        // Child 0 is the bare cob, which must stay. Skipping it leaves three stretches of kernels,
        // one for each of the three heaps in `yumi_show`.
        rub.yumi_hide = [.. firstSide.Children.Skip(1).Select(kernels => kernels.Group)];
        level.arrow_yumi3 = tracks.Swipe("arrow_yumi3", TrackPath.Straight((-30, 240), (-30, -50))).WithHand();

        SceneObject Cob(string side)
        {
            var cob = corn.Child(side).At(-30, 95);
            cob.Picture(Art.VegetableCuts.Cob);
            for (var stretch = 1; stretch <= 3; stretch++)
                cob.Picture(Art.VegetableCuts[$"kernels-{stretch}"]).Solid();
            return cob;
        }
    }

    private void Potato()
    {
        const float sliceWidth = 105;
        var potato = OnBoard("tudou");
        var slices = potato.Child("qiepian");
        var parts = slices.Child("GameObject");
        for (var i = 0; i < 4; i++)
        {
            var part = parts.Child($"part {i}");
            // Three cuts leave four parts, and the last has no cut at its right side, so it gets
            // no face. The other faces stand at -105, 0 and 105, exactly where the cuts below run.
            if (i < 3)
                Face(part, Art.VegetableCuts.PotatoFace, (i - 1) * sliceWidth, i == 1 ? 134 : 126)
                    .At((i - 1) * sliceWidth, -3);
            part.Picture(Art.VegetableCuts[$"potato-part-{i}"]);
            slices
                .Picture(Art.Chopped.TudouSlice)
                .At(225 - 115 * i, 0)
                .Turned(-12)
                .Scaled(i is 0 or 3 ? 1 : 1.12f)
                .Inactive();
        }
        Peeler(Peeling(potato, "potato-skin", Art.VegetableCuts.PotatoCurl));

        level.arrow_toudou0 = CutDown("arrow_toudou0", sliceWidth);
        level.arrow_toudou1 = CutDown("arrow_toudou1", 0);
        level.arrow_toudou2 = CutDown("arrow_toudou2", -sliceWidth);
    }

    /// <summary>The inside that shows at the edge of a part once its neighbour has been cut away.</summary>
    private static SceneObject Face(SceneObject part, Sprite face, float x, float halfHeight) =>
        part.Picture(face).At(x, 0).Scaled(1, halfHeight / 100);

    private static void Ends(SceneObject ends, Sprite left, Sprite right)
    {
        ends.Child("core");
        ends.Picture(left);
        ends.Picture(right);
    }

    /// <summary>Each strip lies over the edge that its cut leaves.</summary>
    private static void Strips(SceneObject strips, Sprite strip)
    {
        // Four strips, 72 apart, fanned slightly by their angles.
        foreach (var (y, angle) in ((float, float)[])[(120, 3), (48, 1), (-24, -1), (-96, -3)])
            strips.Picture(strip).At(0, y).Turned(angle).Inactive();
    }

    /// <summary>
    /// Both directions follow the same arc: clockwise from 140 to 40 degrees, and the other way
    /// from 40 back to 140.
    /// </summary>
    private ArrowOrbitBtn TurnSwipe(string name, bool clockwise) =>
        tracks
            .Swipe(name, TrackPath.Round(235, fromDegrees: clockwise ? 140 : 40, turn: clockwise ? -100 : 100))
            .WithHand();

    private static Piont_Image Peeling(SceneObject vegetable, string skin, Sprite curl)
    {
        var peel = vegetable.Child("pi");
        peel.Child("core");
        for (var piece = 1; piece <= PeelPieces; piece++)
        {
            var curls = vegetable.Crumbs(curl, count: 1);
            // Piece 4 is the middle one of seven, so its curl lies at 0, and those of pieces 1 and
            // 7 at -120 and 120. The 4 has to change along with `PeelPieces`.
            curls.Owner.At(0, (piece - 4) * PeelWidth);
            peel.Picture(Art.VegetableCuts[$"{skin}-{piece}"]).Add(new CurlingPeel { curls = curls });
        }
        var rub = vegetable.RubArea(780, 540);
        (rub.isAnimi3, rub.isAnimi3_Y, rub.feis, rub.SoundName) = (true, true, peel, Globe.shuaSound);
        return rub;
    }

    /// <summary>The peeler belongs to the rub area, so it comes and goes with it.</summary>
    private static void Peeler(Piont_Image rub)
    {
        var peeler = rub.Owner.Picture(Art.KitchenTools.Peeler).At(150, -60).Turned(65);
        // The points zigzag from the upper left to the lower right, so the peeler crosses the
        // potato from side to side on its way down.
        rub.StepsThrough(peeler, (-110, 70), (120, 50), (-110, -50), (120, -70));
    }

    /// <summary>The slices turn into chunks, then cubes, then a fine heap.</summary>
    private void Chopping(SceneObject vegetable)
    {
        // The name on the board is also the start of the picture keys: "yangcong" needs
        // "yangcong-bit", "yangcong-chunks", "yangcong-cubes" and plain "yangcong".
        var name = vegetable.Name;
        var crumbs = vegetable.Crumbs(Art.Chopped[name + "-bit"]);
        var chunks = vegetable.Picture(Art.Chopped[name + "-chunks"]).Scaled(1.35f).Faded().Solid(crumbs).Group;
        var cubes = vegetable.Picture(Art.Chopped[name + "-cubes"]).Scaled(1.35f).Faded().Solid(crumbs).Group;
        var heap = vegetable.Picture(Art.Chopped[name]).Scaled(1.55f).Faded().Solid(crumbs).Group;
        crumbs.Owner.BringToFront();
        vegetable.Child("dao (2)").At(ChopReach, ChopY);

        // The suffix keeps this area apart from the one that `Peeling` adds to the same onion. The
        // lists below run in step: chunks against the whole vegetable, cubes against chunks, heap
        // against cubes, so a new stage needs an entry in both. The knife's "right" and "left"
        // marks lie 170 to either side of the board's middle, whatever `ChopStartX` is, because
        // the place of `knifeHand` already subtracts it.
        var rub = vegetable.RubArea(780, 540, suffix: "2", hintAt: (-60, 0));
        (rub.yumi_show, rub.yumi_hide) = ([chunks, cubes, heap], [vegetable["qie"].Solid().Group, chunks, cubes]);
        (rub.isAnimi4, rub.go, rub.SoundName) = (true, level.dao_drag!.go, Globe.qieSound);
        (rub.isAnimi4_go0, rub.isAnimi4_go1) = (knifeHand["lifted"], knifeHand["right"]);
        (rub.isAnimi4_go2, rub.isAnimi4_go3) = (knifeHand["left"], knifeHand["right"]);
    }
}
