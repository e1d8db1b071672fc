namespace SunnyLane.Content;

/// <summary>
/// "Bakery": an egg, milk, flour and sugar go into the bowl and are whisked and mixed; the dough is rolled, cut into
/// cookies and baked; strawberries are blended into a shake. A set of things at a time stands on the worktop.
/// </summary>
internal static class BakeryScene
{
    /// <summary>The rim of the bowl, and where what is poured lands in it.</summary>
    private static readonly Vec BowlRim = (0, -40);
    private static readonly Vec InBowl = (0, -130);
    private static readonly Vec OverBowl = (0, 60);

    /// <summary>Things wait on the worktop to either side of the work.</summary>
    private const float Left = -640;
    private const float Right = 640;

    /// <summary>Where the cookies are plated and sugared, between the tray and the shakers.</summary>
    private static readonly Vec PlateAt = (0, -200);

    public static void Build(SceneObject canvas)
    {
        canvas.Picture("backdrop", Art.Bakery.Backdrop);
        canvas.AddMusicAndEffects(Tunes.Crafts);
        var work = canvas.Sheet("work");
        var guide = canvas.AddGuide();
        var chapters = new List<CraftStory.Chapter>();
        Bowl(work.Child("bowl set"), chapters);
        Board(work.Child("board set"), chapters);
        Oven(work.Child("oven set"), chapters);
        Plating(work.Child("plate set"), chapters);
        Blender(work.Child("blender set"), chapters);
        // What was made, large in the middle: the cookies as they were sugared and sprinkled, and the shake.
        var made = work.Child("made").At(0, -120);
        var plate = made.Child("plate").At(-150, -100).Scaled(1.5f);
        Array.ForEach([Art.Bakery.CookiePlate, Art.Bakery.PlateSugar, Art.Bakery.PlateSprinkles], layer =>
            plate.Picture(layer)
        );
        made.Picture(Art.Bakery.ShakeGlass).At(420, 26).Scaled(1.2f);

        var victory = canvas.VictoryPanel();
        // The guide's hand would be drawn under the victory, so its button has a hand of its own.
        victory.nextBtn.Owner.TapHint().At(20, -20);
        var story = canvas.Add(
            new CraftStory
            {
                chapters = chapters,
                victory = victory,
                made = made,
            }
        );
        canvas.Add(new MyGameStart { myMessage = new(story.Owner), delayTime = 0.5f });
        canvas.TownButton();
        _ = guide;
    }

    /// <summary>The egg, the milk, the flour and the sugar, whisked and mixed in the big bowl.</summary>
    private static void Bowl(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var bowl = set.Child("bowl").At(BowlRim);
        bowl.Picture(Art.MixingKitchen.BowlBack);
        var inside = bowl.Child("inside").At(InBowl - BowlRim);
        var yolks = inside.Picture("yolks", Art.Bakery.Yolks).At(0, -10).Faded();
        var froth = inside.Picture("froth", Art.Bakery.Froth).At(0, -10);
        var milk = inside.Picture("milk", Art.Bakery.MilkPool).At(0, 10);
        var flour = inside.Picture("flour", Art.Bakery.FlourHeap).At(-30, 30).Faded();
        var sugar = inside.Picture("sugar", Art.MixingKitchen.SugarHeap).At(110, 40);
        var batter = inside.Picture("batter", Art.Mixture.Smooth).At(0, 0).Scaled(0.85f);
        bowl.Picture(Art.MixingKitchen.BowlFront);

        // The egg waits in its box, and cracks itself over the bowl once it is tapped.
        var box = set.Child("egg box").At(Right, -230);
        var egg = box.StepChain(Art.Bakery.EggWhole);
        egg.Owner.Appears(DisplayAnimType.Fade, shown: true, silent: true);
        var beat = Cracking(set, yolks);
        var eggDone = set.Child("egg done").Add<MapCtrl>();
        egg.WaitsForTap().Tells(egg.Owner, "Hide").Tells(beat.Owner).Waits(4.2f).Tells(eggDone.Owner, "Finish");
        chapters.Add(Chapter(egg.Owner, eggDone.finEvent, set));

        // A second egg waits beside it, and is knocked on the rim and opened in two halves when tapped.
        var yolk = inside.Picture("second yolk", Art.Bakery.OneYolk).At(10, 40).Faded();
        var second = set.Egg(
            Art.Bakery.ShellTop,
            Art.Bakery.ShellBottom,
            Art.Bakery.OneYolk,
            BowlRim + (200, 40),
            InBowl
        );
        second.Owner.At(Right + 70, -230).Appears(DisplayAnimType.Fade, silent: true);
        var nextEgg = set.Child("egg box 2").At(Right + 70, -230).StepChain(Art.Bakery.EggWhole);
        nextEgg.Owner.Appears(DisplayAnimType.Fade, shown: true, silent: true);
        nextEgg.WaitsForTap().Tells(nextEgg.Owner, "Hide").Tells(second.Owner, "Show").Tells(second.Owner);
        second.finishEvent.Wire(() => MyKorbex.Fade(yolk, 1, 0.4f));
        chapters.Add(Chapter(nextEgg.Owner, second.finishEvent));

        var whisk = set.Child("whisking").At(InBowl).Whisking(Art.Bakery.Whisk, 150, [froth], [yolks, yolk]);
        chapters.Add(Chapter(whisk.Owner, whisk.finEvent));

        var bottle = set.Ingredient("milk", Art.Bakery.MilkBottle, waitsAt: (Right, -120), landsAt: InBowl)
            .PoursLiquid(Art.Bakery.MilkStream, milk);
        chapters.Add(Chapter(bottle.Owner, bottle.finEvent));

        var sack = set.Picture("flour sack", Art.Bakery.FlourSack).At(Left, -200);
        var sift = set.Child("sifting").Sifting(sack, Art.Bakery.Sieve, sieveAt: (Left + 60, 60), bowl: OverBowl);
        sift.mianFenPanDragItem.finEvent.Wire(() => MyKorbex.Fade(sack, 0, 0.4f));
        sift.mianFenShaiPos2.Need<DragItemContinuousAnim>().valueChangeEvent.Wire(share => flour.Group.Alpha = share);
        chapters.Add(Chapter(sift.Owner, sift.finEvent));

        var jar = set.Ingredient("sugar", Art.MixingKitchen.Tang, waitsAt: (Right, -160), landsAt: InBowl + (110, 40))
            .PoursPowder(Art.Bakery.FlourGrain, sugar);
        chapters.Add(Chapter(jar.Owner, jar.finEvent));

        var spoon = set.Picture("spoon", Art.MixingKitchen.Spoon).At(Right, -140).Appears();
        var mix = set.Child("mixing").At(InBowl).Mixing(spoon, batter, radius: 170, stars: 12);
        chapters.Add(Chapter(mix.Owner, mix.finEvent));
    }

    /// <summary>The egg that knocks on the rim and breaks open over the bowl. It is hidden until played.</summary>
    private static BeatEggsAnim Cracking(SceneObject set, SceneObject yolks)
    {
        var holder = set.Child("cracking");
        var shell = holder.Child("egg");
        var drip = shell.Picture("drip", Art.Bakery.EggDrip).At(0, -30);
        var splash = holder.Emitter("splash", Motes.Splash(Art.Bakery.FlourGrain), playsAtOnce: false).At(InBowl);
        return holder.Add(
            new BeatEggsAnim
            {
                jiDanTran = shell,
                startPos = holder.Child("over bowl").At(InBowl + (0, 240)),
                Pos2 = holder.Child("rim").At(BowlRim + (220, 40)),
                outScreenPos = holder.Child("away").At(1200, 300),
                display1 = shell.Picture("whole", Art.Bakery.EggWhole),
                display2 = shell.Picture("cracked", Art.Bakery.EggCracked),
                display3 = shell.Picture("open", Art.Bakery.EggOpen),
                jiDanYe = drip,
                jiDanInWan = yolks,
                liZi = splash.Need<Particles>(),
            }
        );
    }

    /// <summary>The dough rolled out on the pastry board, and cut into cookies with the knife.</summary>
    private static void Board(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var board = set.Picture("board", Art.Shaping.PastryBoard).At(0, -170).Scaled(1.1f);
        var dough = set.Child("dough").At(0, -170);
        SceneObject[] stages =
        [
            dough.Picture("ball", Art.Bakery.DoughBall),
            dough.Picture("flatter", Art.Bakery.DoughFlatter),
            dough.Picture("flat", Art.Bakery.DoughFlat),
            dough.Picture("sheet", Art.Bakery.DoughSheet),
        ];
        var rolling = dough.Child("rolling").Rolling(Art.Bakery.RollingPin, stages, travel: 260);
        chapters.Add(Chapter(rolling.Owner, rolling.finEvent, set));

        // The chips tumble out of their cup and scatter over the sheet.
        var cup = set.Picture("chip cup", Art.Bakery.ChipCup).At(Left - 40, -120);
        var inCup = cup.Child("chips").At(0, 50);
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(-30, 0), (0, 10), (30, 0), (-16, -14), (16, -12), (0, -24), (-36, -26), (36, -24)]
        )
            inCup.Picture($"chip {x} {y}", Art.Bakery.Chip).At(x, y);
        var topping = dough.Child("topping").Sized(560, 200);
        topping.Add(
            new DaoGuTiAnim
            {
                slot = topping.Child("pouring").At(-40, 170),
                moveItemParent = inCup,
                moveTargetParent = dough.Child("chips"),
                flyOffset = 1.2f,
                PlayingTime = 2,
            }
        );
        var chips = cup.DropsOn([topping]);
        cup.Add<DragItemGuide2>();
        chips.finEvent.Wire(() => MyKorbex.FadeWithRay(cup, 0, 0.4f));
        chapters.Add(Chapter(cup, chips.finEvent));

        // Three cuts down the sheet, each a swish of the knife.
        var knife = set.Picture("knife", Art.KitchenTools.Knife).At(Right - 60, -120).Turned(-20);
        var swish = knife.Add(
            new KnifeAnim
            {
                liZi = dough
                    .Emitter("crumbs", Motes.Splash(Art.Bakery.FlourGrain), playsAtOnce: false)
                    .Need<Particles>(),
            }
        );
        foreach (var x in (float[])[-150, 0, 150])
        {
            var line = dough.Picture("cut", Art.Bakery.CutLine).At(x, -10).Inactive();
            var cut = dough.Swipe($"cut {x}", TrackPath.Straight((x, 100), (x, -120))).WithHand();
            cut.finishEvent.Wire(swish.Play);
            cut.finishEvent.Wire(() => Slice(knife, dough.LocalPosition + (x, 0)));
            cut.finishEvent.Wire(() => line.Active = true);
            chapters.Add(Chapter(cut.Owner, cut.finishEvent));
        }
        _ = board;
    }

    /// <summary>The cookies carried into the oven, which is shut, set and opened again.</summary>
    private static void Oven(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var oven = set.Child("oven").At(200, -60);
        oven.Picture("body", Art.Bakery.Oven);
        var inside = oven.Picture("inside", Art.Bakery.OvenInside).At(0, -45);
        var glow = inside.Picture("glow", Art.Bakery.OvenGlow);
        var raw = inside.Picture("raw", Art.Bakery.TrayRaw).At(0, -30).Scaled(0.62f);
        var baked = inside.Picture("baked", Art.Bakery.TrayBaked).At(0, -30).Scaled(0.62f).Faded();
        var shut = oven.Picture("door", Art.Bakery.OvenDoor).At(0, -45);
        var open = oven.Picture("door open", Art.Bakery.OvenDoorOpen).At(0, -300).Faded();
        var light = oven.Picture("light", Art.Bakery.OvenLight).At(-150, 222);
        var controls = oven.Child("controls").At(120, 222);
        var door = oven.Oven(shut, open, switchAt: (-150, 222), light: light);
        var knob = controls.Knob(Art.Bakery.Dial, least: 200, most: 300);

        var tray = set.Picture("tray", Art.Bakery.TrayRaw).At(Left, -300).Scaled(0.7f);
        var putIn = tray.Becomes(raw);
        tray.Add<DragItemGuide2>();
        var baking = oven.Add(
            new OvenBaking
            {
                oven = door,
                knob = knob,
                tray = putIn,
                raw = raw,
                baked = baked,
                glow = glow,
            }
        );
        chapters.Add(Chapter(baking.Owner, baking.finEvent, set));
    }

    /// <summary>The spatula slides the cookies off the tray onto a plate, and the shaker sugars them.</summary>
    private static void Plating(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var tray = set.Child("tray").At(Left + 60, -250);
        tray.Picture("tray", Art.Bakery.TrayEmpty).Scaled(0.8f);
        var cookies = tray.Picture("cookies", Art.Bakery.TrayCookies).At(0, -6).Scaled(0.8f);
        // The plate is the work in hand: large and in the middle.
        var plate = set.Child("plate").At(PlateAt).Scaled(1.6f);
        plate.Picture("empty", Art.Bakery.PlateEmpty);
        var served = plate.Picture("served", Art.Bakery.CookiePlate);
        var sugar = plate.Picture("sugar", Art.Bakery.PlateSugar).Faded();

        var under = tray.Child("under tray").Sized(480, 210);
        under.Add(
            new ItemChangeBoxAnim
            {
                slot = under.Child("lifting").At(-60, 120),
                moveItem = cookies,
                slotNew = plate.Child("onto").At(0, 30),
                itemNew = served,
            }
        );
        // The spatula's long handle stands up towards the shaker: they wait one clear below the other.
        var spatula = set.Picture("spatula", Art.Bakery.Spatula).At(Right + 120, -350).DropsOn([under]);
        spatula.Owner.Add<DragItemGuide2>();
        spatula.finEvent.Wire(() => Array.ForEach([spatula.Owner, tray], done => MyKorbex.FadeWithRay(done, 0, 0.4f)));
        chapters.Add(Chapter(spatula.Owner, spatula.finEvent, set));

        var top = plate.Child("top").At(0, 20).Sized(460, 160);
        top.Add(
            new DaoLiZiAnim
            {
                slot = top.Child("shaking").At(0, 200),
                liZi = top.Emitter("sugar", Motes.Splash(Art.Bakery.FlourGrain), playsAtOnce: false)
                    .At(0, 100)
                    .Need<Particles>(),
                displayItem = sugar,
            }
        );
        var shaker = set.Picture("shaker", Art.Bakery.Shaker).At(Right + 120, -10).DropsOn([top]);
        shaker.Owner.Add<DragItemGuide2>();
        shaker.finEvent.Wire(() => MyKorbex.FadeWithRay(shaker.Owner, 0, 0.4f));
        chapters.Add(Chapter(shaker.Owner, shaker.finEvent));

        // Then a shower of sprinkles from their jar, carried over the plate.
        var sprinkled = plate.Picture("sprinkles", Art.Bakery.PlateSprinkles);
        var jar = set.Ingredient(
                "sprinkles",
                Art.Bakery.SprinkleJar,
                waitsAt: (Right, -160),
                landsAt: PlateAt + (0, 10)
            )
            .PoursPieces([Art.Bakery.SprinkleRed, Art.Bakery.SprinkleBlue, Art.Bakery.SprinkleYellow], sprinkled);
        chapters.Add(Chapter(jar.Owner, jar.finEvent));
    }

    /// <summary>Berries and milk in the blender, blended for as long as its press is held on.</summary>
    private static void Blender(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var blender = set.Child("blender").At(-120, -340);
        blender.Picture("base", Art.Bakery.BlenderBase);
        var jar = blender.Child("jar").At(0, 60);
        var fruit = jar.Picture("fruit", Art.Bakery.BlenderFruit);
        var sliced = jar.Child("slices").At(0, 50);
        var shake = jar.Picture("shake", Art.Bakery.BlenderShake).Faded();
        var spin = jar.Child("blades").At(0, 40);
        var frames = new[] { spin.Picture("1", Art.Bakery.BlenderSpin1), spin.Picture("2", Art.Bakery.BlenderSpin2) };
        var anim = spin.Add(new UIFrameAnim { imgs = frames, autoStart = false });
        jar.Picture("glass", Art.Bakery.BlenderJar);
        var target = jar.Child("top").At(0, 330).Sized(260, 200);

        // The berries are tipped in from their punnet before anything is blended.
        var punnet = set.Picture("punnet", Art.Bakery.BerryBox).At(Left, -220);
        var heap = punnet.Picture("berries", Art.Bakery.BerryHeap).At(0, 50);
        var rim = jar.Child("rim").At(0, 200).Sized(260, 240);
        rim.Add(
            new ItemOutBoxAnim
            {
                slot = rim.Child("tipping").At(0, 130),
                hideTran = heap,
                displayTran = fruit,
                liZi = rim.Emitter("juice", Motes.Splash(Art.Bakery.FlourGrain), playsAtOnce: false).Need<Particles>(),
            }
        );
        var tipping = punnet.DropsOn([rim]);
        punnet.Add<DragItemGuide2>();
        tipping.finEvent.Wire(() => MyKorbex.FadeWithRay(punnet, 0, 0.4f));
        chapters.Add(Chapter(punnet, tipping.finEvent, set));

        // Banana slices follow the berries, tipped from their bowl.
        var slices = set.Ingredient("bananas", Art.Bakery.SliceBowl, waitsAt: (Right, -200), landsAt: (-120, -80));
        var inBowl = slices.mainItem.Child("slices").At(0, 10);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-44, 0), (0, 6), (44, 0), (-22, 24), (22, 22)])
            inBowl.Picture($"slice {x} {y}", Art.Bakery.BananaSlice).At(x, y);
        slices.TipsOut(inBowl, sliced);
        chapters.Add(Chapter(slices.Owner, slices.finEvent));

        var press = set.Picture("press", Art.Bakery.BlenderPress).At(Right - 100, -60);
        var blend = press.Rubs([target], seconds: 3);
        press.Add<DragItemGuide2>();
        target
            .Need<DragItemContinuousAnim>()
            .valueChangeEvent.Wire(share =>
                (shake.Group.Alpha, fruit.Group.Alpha, sliced.Group.Alpha) = (share, 1 - share, 1 - share)
            );
        jar.Add(
            new JiaoBanJiAnimWithDragItem
            {
                dragItem = blend,
                anim = anim,
                liZi = jar.Emitter("splash", Motes.Splash(Art.Bakery.FlourGrain), playsAtOnce: false)
                    .At(0, 200)
                    .Need<Particles>(),
            }
        );
        // The fruit tumbles over and over while the press is held on, however long that is.
        var tumbling = jar.Child("tumbling").At(0, 100).Sized(260, 200);
        tumbling.Add(new MixTurnBottomAnim { target = fruit });
        press
            .Child("tumbler")
            .Add(
                new ItemActionTrigger4
                {
                    is1Time1Target = false,
                    targetTrans = [tumbling],
                    distance = 200,
                }
            );
        // The hand that showed where to press would otherwise stay on over what was made.
        blend.finEvent.Wire(() => Guide.instance?.End());
        chapters.Add(Chapter(press, blend.finEvent));
    }

    /// <summary>The knife goes down the cut that the finger drew, and back to its place.</summary>
    private static void Slice(SceneObject knife, Vec cut)
    {
        var home = knife.LocalPosition;
        knife
            .MoveLocalTo(cut + (20, 130), 0.15f)
            .Then(() => knife.MoveLocalTo(cut + (20, -90), 0.2f).Then(() => knife.MoveLocalTo(home, 0.3f)));
    }

    private static CraftStory.Chapter Chapter(SceneObject starts, CallbackEvent done, SceneObject? set = null) =>
        new()
        {
            start = new(starts),
            done = done,
            set = set,
        };
}
