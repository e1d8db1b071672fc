namespace SunnyLane.Content;

/// <summary>
/// "Tailor": a face mask drawn on the cloth dot by dot and cut out with the scissors; ear loops split from a strip of
/// elastic and sewn on with the needle; then it is packed in a gift box, tied with a bow from a ribbon snipped to length.
/// </summary>
internal static class TailorScene
{
    private static readonly Vec ClothAt = (0, -90);
    private const float Drop = -260;

    /// <summary>The tape measure's height, and the span after which its marks repeat.</summary>
    private const float TapeY = -490;
    private const float TapeRepeat = 120;

    /// <summary>How long the scissors take over a stretch, and a moment more.</summary>
    private const float LastSnip = 1;
    private static readonly Colour ThreadColour = Colour.Hex(0xF2668B);

    /// <summary>Round the mask from the top, the way the hands of a clock go.</summary>
    private static readonly Vec[] Dots =
    [
        (0, 140),
        (160, 118),
        (220, 0),
        (150, -128),
        (0, -145),
        (-150, -128),
        (-220, 0),
        (-160, 118),
    ];

    /// <summary>Where the scissors go, a little outside the chalk: six cuts, one scrap of cloth each.</summary>
    private static readonly Vec[] Corners =
    [
        (0, 160),
        (205, 120),
        (240, -30),
        (120, -160),
        (-120, -160),
        (-240, -30),
        (-205, 120),
    ];

    /// <summary>Round the heart from the dip at its top, the way the hands of a clock go, and back to the dip.</summary>
    private static readonly Vec[] HeartPoints =
    [
        (0, 70),
        (88, 118),
        (152, 55),
        (96, -34),
        (0, -140),
        (-96, -34),
        (-152, 55),
        (-88, 118),
        (0, 70),
    ];

    public static void Build(SceneObject canvas)
    {
        canvas.Picture("backdrop", Art.Tailor.Backdrop);
        TapeMeasure(canvas);
        canvas.AddMusicAndEffects(Tunes.Crafts);
        var work = canvas.Sheet("work");
        canvas.AddGuide();
        var chapters = new List<CraftStory.Chapter>();

        var table = work.Child("cloth").At(ClothAt);
        var mask = table.Picture("mask", Art.Tailor.Mask);
        var scraps = table.Child("scraps");
        var cloth = scraps.Picture("cloth", Art.Tailor.Cloth);
        var creases = table.Stencil("creases", Art.Tailor.Creases, reveals: false);
        var chalk = table.Picture("chalk line", Art.Tailor.ChalkLine).Filled(Fill.Clockwise, 0);

        Unwrapping(work, chapters);
        Ironing(work.Child("ironing"), creases, chapters);

        var pen = work.Child("chalk").At(-640, -300).Picture("chalk", Art.Tailor.Chalk);
        var drawing = table.Child("drawing").JoiningDots(pen, (chalk.Need<Image>(), Dots));
        pen.Add<DragItemGuide2>();
        chapters.Add(Chapter(drawing.Owner, drawing.finEvent));

        // In parts, so that behind the loading screen the tailor's can arrive over several frames.
        Scenes.Later(() => Cutting(work, table, scraps, cloth, chapters));
        Scenes.Later(() => Sewing(canvas, work, table, mask, chalk, pen, drawing, chapters));
    }

    private static void Cutting(
        SceneObject work,
        SceneObject table,
        SceneObject scraps,
        SceneObject cloth,
        List<CraftStory.Chapter> chapters
    )
    {
        // Each cut lets one scrap of the cloth fall away, and the last shows the mask.
        var pieces = scraps.Add(new Puppet { Clips = [.. Enumerable.Range(1, 6).Select(Falls)] });
        foreach (var (index, (from, to)) in Corners.Zip(Corners.Skip(1)).Index())
            scraps.Picture($"scrap{index + 1}", Art.Tailor.Scrap).At((from + to) / 2 * 1.1f).Faded();
        var scissors = work.Child("scissors home").At(-640, 0).Child("scissors").Sized(180, 300);
        scissors.Picture(Art.Tailor.Blade).Turned(10);
        scissors.Picture(Art.Tailor.Blade).Mirrored().Turned(-10);
        var cutting = table.Child("cutting").CuttingOut(scissors, pieces, Corners);
        scissors.Add<DragItemGuide2>();
        cutting.finEvent.Wire(() => MyKorbex.Fade(cloth, 0, 0.4f));
        cutting.finEvent.Wire(() => MyKorbex.FadeWithRay(scissors, 0, 0.4f));
        chapters.Add(Chapter(cutting.Owner, cutting.finEvent));
    }

    private static void Sewing(
        SceneObject canvas,
        SceneObject work,
        SceneObject table,
        SceneObject mask,
        SceneObject chalk,
        SceneObject pen,
        DragDrawLineManager drawing,
        List<CraftStory.Chapter> chapters
    )
    {
        // The elastic is marked along its middle, and the scissors split it into the two ear loops.
        var strip = work.Child("elastic set");
        var band = strip.Child("elastic").At(0, 150);
        SceneObject[] halves =
        [
            band.Picture("upper", Art.Tailor.ElasticHalf).At(0, 11),
            band.Picture("lower", Art.Tailor.ElasticHalf).At(0, -11),
        ];
        var marker = strip.Child("chalk").At(-640, -300).Picture("chalk", Art.Tailor.Chalk);
        // The scissors lie along the elastic, their points the way that they cut.
        var splitter = band.Scissors("scissors", Art.Tailor.Blade);
        splitter.Owner.Turned(-90);
        var splitting = band.CuttingDottedLine(marker, splitter, (-260, 0), (260, 0));
        marker.Add<DragItemGuide2>();
        drawing.finEvent.Wire(() => MyKorbex.FadeWithRay(pen, 0, 0.3f));
        splitting.finEvent.Wire(() =>
        {
            halves[0].MoveLocalTo((0, 40), 0.4f);
            halves[1].MoveLocalTo((0, -40), 0.4f);
            MyKorbex.FadeWithRay(marker, 0, 0.3f);
            MyKorbex.Fade(splitting.pointParent, 0, 0.3f);
        });
        chapters.Add(Chapter(splitting.Owner, splitting.finEvent, strip));

        // Two stitches for the ear loops, a tap on the needle each.
        var sewn = table.Picture("sewn", Art.Tailor.MaskStitched).Faded();
        // The needle stitches up and down while its holder trembles.
        var needleHome = table.Child("needle").At(-260, 40);
        // Hidden until its chain is played.
        var needle = needleHome.StepChain(Art.Tailor.Needle);
        needle.Owner.Faded().Scaled(1.5f).With(new UILongTimeReminder());
        var stitch = needleHome.Add(
            new ZhenCtrl
            {
                display = needle.Owner,
                startPos = needleHome.Child("up").At(0, 30),
                endPos = needleHome.Child("down").At(0, -30),
            }
        );
        var trembling = needleHome.Add<ZhenXian_Animi>();
        // Its thread runs from the eye to the mask, and goes with the needle.
        var thread = needle.Owner.Child("thread");
        thread.Add(new LineRenderer { Colour = ThreadColour, Width = 6 * CoordinateConversion.UIDistance2World });
        var sewnLine = thread.Add(
            new MyLine
            {
                line = thread.Need<LineRenderer>(),
                tran1 = needle.Owner.Child("eye").At(0, 140),
                tran2 = table.Child("thread end").At(-205, -10),
            }
        );
        var sewingDone = table.Child("sewing done").Add<MapCtrl>();
        // It comes in from the side of the table, and sparkles away when the loops are on.
        var sparkle = Templates.Find("Particle/Sparkles");
        needle
            .Then(new MoveOutScreen { direction = Direction.Left, isOut = false })
            .WaitsForTap()
            .Tells(stitch.Owner, nameof(ZhenCtrl.AnimPlay))
            .Tells(trembling.Owner, nameof(ZhenXian_Animi.Play))
            .Waits(1)
            .WaitsForTap()
            .Tells(stitch.Owner, nameof(ZhenCtrl.AnimPlay))
            .Waits(0.8f)
            .Tells(trembling.Owner, nameof(ZhenXian_Animi.End))
            .Then(new UIItemSound { soundName = Sfx.ChainDone })
            .Then(new ParticleDisplay { prefab = sparkle })
            .Then(new UIItemFade())
            .Tells(sewingDone.Owner, "Finish");
        sewingDone.finEvent.Wire(sewnLine.Stop);
        sewingDone.finEvent.Wire(() => Pictures.CrossFade(mask, sewn, 0.5f));
        sewingDone.finEvent.Wire(() => MyKorbex.Fade(band, 0, 0.4f));
        chapters.Add(Chapter(needle.Owner, sewingDone.finEvent));
        Scenes.Later(() => Packing(canvas, work, table, chalk, sewn, chapters, sewingDone));
    }

    private static void Packing(
        SceneObject canvas,
        SceneObject work,
        SceneObject table,
        SceneObject chalk,
        SceneObject sewn,
        List<CraftStory.Chapter> chapters,
        MapCtrl sewingDone
    )
    {
        // Into the box it goes, and the lid comes down.
        var box = work.Child("box").At(600, -230);
        box.Picture("box", Art.Tailor.Box);
        var lid = box.Picture("lid", Art.Tailor.BoxLid).At(0, 110).Appears(DisplayAnimType.MoveDown);
        var parcel = table.Child("parcel").StepChain(Art.Tailor.MaskStitched);
        parcel.Owner.Appears(DisplayAnimType.Fade, silent: true);
        var packed = box.Child("packed").Add<MapCtrl>();
        // Over the box it hops and drops in; the chain goes on once the lid is down.
        parcel.Owner.Add(new PathAnimation { Waypoints = [(0, 90), (0, -50)], Duration = 0.5f });
        var closing = new CallExternalMethod { messageInfo = new(lid, "Show") };
        lid.Need<ViewItemDisplay>().finishDelegate.Wire(closing.GoOn);
        parcel
            .DraggedTo(box, reach: 200)
            .Then(new PathMove())
            .Tells(parcel.Owner, "Hide")
            .Then(closing)
            .Tells(packed.Owner, "Finish");
        sewingDone.finEvent.Wire(() => parcel.Owner.Send("Show"));
        sewingDone.finEvent.Wire(() => MyKorbex.Fade(sewn, 0, 0.5f));
        // The chalk line would be left on the table once the mask is carried off it.
        sewingDone.finEvent.Wire(() => MyKorbex.Fade(chalk, 0, 0.4f));
        chapters.Add(Chapter(parcel.Owner, packed.finEvent));

        Ribbon(work.Child("ribbon set"), box, chapters);
        Tag(work.Child("tag set"), box, chapters);
        Patch(work.Child("patch set"), box, chapters);
        Tidy(work.Child("tidy set"), chapters);

        var victory = canvas.VictoryPanel();
        // The guide's hand would be drawn under the victory, so its button has a hand of its own.
        victory.nextBtn.Owner.TapHint().At(20, -20);
        var story = canvas.Add(new CraftStory { chapters = chapters, victory = victory });
        canvas.Add(new MyGameStart { myMessage = new(story.Owner), delayTime = 0.5f });
        canvas.TownButton();
    }

    /// <summary>The cloth comes wrapped in paper, which the blade splits so that it falls open.</summary>
    private static void Unwrapping(SceneObject work, List<CraftStory.Chapter> chapters)
    {
        var package = work.Child("parcel").At(ClothAt).Sized(640, 440);
        var left = package.Picture("left", Art.Tailor.ParcelLeft);
        var right = package.Picture("right", Art.Tailor.ParcelRight);
        var opened = package.Child("opened").Add<MapCtrl>();
        var blade = work.Child("blade").At(620, -20).StepChain(Art.Tailor.Cutter);
        blade.Owner.Appears(DisplayAnimType.Fade, shown: true, silent: true).IsNextStep();
        blade.CutsOpen(package, left, right).Tells(blade.Owner, "Hide").Tells(opened.Owner, nameof(MapCtrl.Finish));
        chapters.Add(Chapter(blade.Owner, opened.finEvent));
    }

    /// <summary>The tape measure along the table's edge: its marks slide along as far as a finger pulls them.</summary>
    private static void TapeMeasure(SceneObject canvas)
    {
        var tape = canvas.Picture("tape measure", Art.Tailor.Tape).At(0, TapeY).Touchable();
        var marks = tape.Picture("marks", Art.Tailor.TapeMarks);
        tape.Add(new TouchAreaBase())
            .OnTouch.Wire(step =>
            {
                // The finger's travel comes in screen pixels.
                var pulled = Camera.ToWorld(Input.Position) - Camera.ToWorld(Input.Position - step);
                var x = marks.LocalPosition.X + pulled.X / CoordinateConversion.UIDistance2World;
                // The marks repeat, so that they seem to go on for ever.
                marks.LocalPosition = (x - TapeRepeat * MathF.Floor(x / TapeRepeat + 0.5f), 0);
            });
    }

    /// <summary>The cloth came out of its parcel crumpled; the iron comes out on its stand and presses it flat.</summary>
    private static void Ironing(SceneObject set, ImageChange2 creases, List<CraftStory.Chapter> chapters)
    {
        set.Appears(DisplayAnimType.Fade);
        // Low enough that the iron's handle stays below the window sill.
        var stand = set.Child("iron home").At(620, 95);
        stand.Picture("stand", Art.Tailor.IronStand).At(0, -125);
        var pressing = set.Uncovering(stand, Art.Tailor.Iron, creases);
        pressing.finEvent.Wire(() => ParticleManager.Praise(creases.Owner));
        // Once the iron is back on its stand, both go.
        pressing.finEvent.Wire(() => pressing.CallLater(0.6f, () => set.Send("Hide")));
        chapters.Add(Chapter(pressing.Owner, pressing.finEvent));
    }

    /// <summary>A gift tag is drawn round and cut out of a card, and hung on the box.</summary>
    private static void Tag(SceneObject set, SceneObject box, List<CraftStory.Chapter> chapters)
    {
        var card = set.Child("card").At(ClothAt);
        var paper = card.Picture("paper", Art.Tailor.TagCard).Scaled(1.4f);
        var tag = card.Picture("tag", Art.Tailor.Tag).Scaled(1.4f).Faded();
        var pencil = set.Child("chalk").At(-640, -300).Picture("chalk", Art.Tailor.Chalk);
        Vec[] corners = [(-168, 98), (84, 98), (168, 0), (84, -98), (-168, -98), (-168, 98)];
        var cutting = card.Child("cutting").CuttingOut(pencil, Art.Tailor.Blade, corners);
        pencil.Add<DragItemGuide2>();
        cutting.finEvent.Wire(() =>
        {
            Pictures.CrossFade(paper, tag, 0.4f);
            MyKorbex.FadeWithRay(pencil, 0, 0.3f);
            // It stays on the box when this set gives way to the next.
            tag.MoveTo(box.Position + new Vec(-150, 60) * CoordinateConversion.UIDistance2World, 0.8f)
                .After(0.6f)
                .Then(() => tag.SetParent(box));
            tag.ScaleTo(0.6f, 0.8f).After(0.6f);
        });
        chapters.Add(Chapter(cutting.Owner, cutting.finEvent, set));
    }

    /// <summary>
    /// A heart is chalked on a square of felt, point by point, and the scissors follow the chalk along each stretch as
    /// soon as it is drawn; the heart is stuck on the box.
    /// </summary>
    private static void Patch(SceneObject set, SceneObject box, List<CraftStory.Chapter> chapters)
    {
        var felt = set.Child("felt").At(ClothAt).Scaled(1.3f);
        var square = felt.Picture("square", Art.Tailor.Felt);
        var heart = felt.Picture("heart", Art.Tailor.HeartPatch).At(0, -5).Faded();
        var mark = felt.Picture("chalk mark", Art.Tailor.HeartChalk).Filled(Fill.Clockwise, 0);
        // The chalk mark follows the chalk round: each point reached draws it a little further.
        var following = felt.Child("following").With(new DragDrawCurve { lineImg = mark.Need<Image>() });
        foreach (var at in HeartPoints)
            following.Child("point").At(at).Add<DrawPointAnim>();
        var cuts = HeartPoints.Zip(HeartPoints.Skip(1), (from, to) => CutStretch(felt, from, to)).ToArray();
        var pencil = set.Child("chalk").At(-640, -300).Picture("chalk", Art.Tailor.Chalk);
        var scissors = felt.Scissors("scissors", Art.Tailor.Blade);
        scissors.Owner.Scaled(0.6f);
        var cutting = felt.Child("cutting")
            .DrawingAndCutting<DragDrawLineManager2>(pencil, scissors, HeartPoints, cuts);
        pencil.Add<DragItemGuide2>();
        cutting.dragItem.Need<ItemActionTrigger>().triggerEvent.Wire(_ => following.Need<DragDrawCurve>().DrawPoint());
        // The scissors lie along the stretch that the chalk has just drawn, their points the way that they cut.
        cutting
            .dragItem.Need<ItemActionTrigger>()
            .triggerEvent.Wire(point =>
            {
                if (Array.IndexOf(cutting.pointArray, point) is > 0 and var reached)
                    scissors.Owner.LocalAngle = (HeartPoints[reached] - HeartPoints[reached - 1]).Heading - 90;
            });
        var cut = felt.Child("cut out").Add<MapCtrl>();
        // The path is over at the last point, while the scissors still go along it.
        cutting.finEvent.Wire(() => cut.CallLater(LastSnip, cut.Finish));
        cut.finEvent.Wire(() =>
        {
            MyKorbex.FadeWithRay(pencil, 0, 0.3f);
            Array.ForEach([square, mark, cutting.Owner, .. cuts], left => MyKorbex.Fade(left, 0, 0.4f));
            MyKorbex.Fade(heart, 1, 0.4f);
            // It stays on the box when this set gives way to the next.
            heart
                .MoveTo(box.Position + new Vec(110, -50) * CoordinateConversion.UIDistance2World, 0.8f)
                .After(0.6f)
                .Then(() => heart.SetParent(box));
            heart.ScaleTo(0.4f, 0.8f).After(0.6f);
        });
        chapters.Add(Chapter(cutting.Owner, cut.finEvent, set));
    }

    /// <summary>The cut that shows along a stretch once the scissors have been along it.</summary>
    private static SceneObject CutStretch(SceneObject felt, Vec from, Vec to) =>
        felt.Block("cut", Ink.Brown).Sized(from.DistanceTo(to), 8).At((from + to) / 2).Turned((to - from).Heading);

    /// <summary>The chalk and the needle go back to the corner of the table, each where its outline shows.</summary>
    private static void Tidy(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var putAway = set.Child("put away").Add<MapCtrl>();
        var tidying = set.Matching<RepeatedlyDragItemToChange>(
            (Art.Tailor.Chalk, (-80, -200), (-680, -280)),
            (Art.Tailor.Needle, (200, -220), (-540, -250))
        );
        tidying.finMsg = new(putAway.Owner, nameof(MapCtrl.Finish));
        // The hand that pointed at the last place would otherwise stay on into the victory.
        foreach (var place in tidying.TargetParent.Children)
            place.Need<ItemFinish>().TriggerEvent.Wire(() => Guide.instance?.End());
        chapters.Add(Chapter(tidying.Owner, putAway.finEvent, set));
    }

    /// <summary>Two snips take the ends off a ribbon, and what is left is tied into a bow on the box.</summary>
    private static void Ribbon(SceneObject set, SceneObject box, List<CraftStory.Chapter> chapters)
    {
        var ribbon = set.Child("ribbon").At(ClothAt + (0, 20));
        var middle = ribbon.Picture("middle", Art.Tailor.Ribbon).Scaled(2, 1);
        SceneObject[] ends =
        [
            ribbon.Picture("left end", Art.Tailor.Ribbon).At(-300, 0),
            ribbon.Picture("right end", Art.Tailor.Ribbon).At(300, 0),
        ];
        var bow = box.Picture("bow", Art.Tailor.Bow).At(0, 150).Faded();
        // Points first, down across the ribbon.
        var scissors = ribbon.Scissors("scissors", Art.Tailor.Blade);
        scissors.Owner.Turned(180);
        var snipping = ribbon.CuttingBySwipes(
            scissors,
            TrackPath.Straight((-200, 120), (-200, -120)),
            TrackPath.Straight((200, 120), (200, -120))
        );
        foreach (var (cut, end) in snipping.btns.Zip(ends))
            cut.finishEvent.Wire(() =>
            {
                end.MoveLocalTo(end.LocalPosition + (0, Drop), 0.8f);
                MyKorbex.Fade(end, 0, 0.8f);
            });
        snipping.finEvent.Wire(() => Pictures.CrossFade(middle, bow, 0.5f));
        chapters.Add(Chapter(snipping.Owner, snipping.finEvent, set));
    }

    /// <summary>The cut for scrap n: a bit of cloth comes off the edge, drops off the table and fades.</summary>
    private static Clip Falls(int scrap) =>
        new Clip($"kouzhao_1_{scrap}_animation", 0.8f)
            .Lift($"scrap{scrap}", 0, -40, Drop)
            .Fade($"scrap{scrap}", 0, 1, 0);

    private static CraftStory.Chapter Chapter(SceneObject starts, CallbackEvent done, SceneObject? set = null) =>
        new()
        {
            start = new(starts),
            done = done,
            set = set,
        };
}
