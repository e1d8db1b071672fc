namespace SunnyLane.Content;

/// <summary>
/// "Workshop": a toy car on the workbench. Its door is screwed on, the back wheel gets a new hubcap and the front
/// wheel's nut is tightened, it is painted in the colour of the child's choosing, and then it drives off. The tools
/// are pulled off the board on the wall.
/// </summary>
internal static partial class WorkshopScene
{
    /// <summary>The thin tools that wait on the bench are drawn small, and shown larger so that a child can tell them.</summary>
    private const float BenchTool = 1.35f;

    private static readonly Vec CarAt = (0, -110);

    /// <summary>How long the saw takes over a stretch, and a moment more.</summary>
    private const float LastCut = 2.2f;
    private static readonly Vec[] ScrewPlaces = [(-50, 20), (50, 20), (-50, 80), (50, 80)];

    public static void Build(SceneObject canvas)
    {
        canvas.Picture("backdrop", Art.Workshop.Backdrop);
        canvas.AddMusicAndEffects(Tunes.Crafts);
        var work = canvas.Sheet("work");
        // Short enough to pass between the tool board and the shelf of paint pots.
        var bar = canvas.SliderBar(width: 520);
        canvas.AddGuide();
        work.Picture("stand", Art.Workshop.Stand).At(CarAt + (0, -70));
        var car = work.Child("car").At(CarAt);
        car.Picture("bare", Art.Workshop.CarBare);
        var chapters = new List<CraftStory.Chapter>();
        var board = Board(work);

        var paint = car.Child("paint");
        var wheels = car.Child("wheels");
        wheels.Picture("back", Art.Workshop.Wheel).At(-200, -25);
        var front = wheels.Picture("front", Art.Workshop.Wheel).At(210, -25);

        // Four screws hold the door on, driven in one after another.
        var driver = work.Picture("screwdriver", Art.Workshop.Screwdriver).At(-700, -260).Turned(-30);
        Sprite[] turning = [Art.Workshop.DriverTurn1, Art.Workshop.DriverTurn2];
        var screws = car.FourScrews(
            car.Screw<Lv2ShuGuiLuoSiAnim>(ScrewPlaces[0], Art.Workshop.Screw, turning, Art.Workshop.ScrewSunk),
            car.Screw<Lv2ShuGuiLuoSiAnim2>(ScrewPlaces[1], Art.Workshop.Screw, turning, Art.Workshop.ScrewSunk),
            car.Screw<Lv2ShuGuiLuoSiAnim>(ScrewPlaces[2], Art.Workshop.Screw, turning, Art.Workshop.ScrewSunk),
            car.Screw<Lv2ShuGuiLuoSiAnim2>(ScrewPlaces[3], Art.Workshop.Screw, turning, Art.Workshop.ScrewSunk)
        );
        driver.DropsOn([screws.Owner]);
        driver.Add<DragItemGuide2>();
        var fetchDriver = Fetched(board, Hooks[2], Art.Workshop.Screwdriver, -10, 0.6f, driver, screws.finEvent);
        chapters.Add(Chapter(fetchDriver.Owner, screws.finEvent));

        // The back wheel's old nut is taken off with the small spanner, to make room for a hubcap.
        var back = wheels["back"];
        var spanner = work.Picture("spanner", Art.Workshop.Wrench).At(-420, -330).Turned(-60).Scaled(0.8f);
        var oldNut = back.Nut<BanShouLuoSiAnim2>(Vec.Zero, Art.Workshop.Nut, Art.Workshop.NutTight);
        // Once off, the nut goes out of sight by its view.
        oldNut.HideWhenFinish = true;
        oldNut.Owner.Appears(DisplayAnimType.Fade, shown: true, silent: true);
        var loosen = spanner.DropsOn([oldNut.Owner]);
        spanner.Add<DragItemGuide2>();
        var fetchSpanner = Fetched(board, Hooks[0], Art.Workshop.Wrench, -30, 0.57f, spanner, loosen.finEvent);
        chapters.Add(Chapter(fetchSpanner.Owner, loosen.finEvent));

        // A new hubcap goes onto the back wheel, where it stays, and the hammer knocks it home.
        var hub = back.Child("hub").Sized(150, 150);
        var seat = hub.Child("seat");
        hub.Add(new ItemMoveToNewPosAnim { slot = seat, soundName = Sfx.Knock });
        var hubcap = work.Picture("hubcap", Art.Workshop.Hubcap).At(-380, -420).DropsOn([hub]);
        hubcap.Owner.Add<DragItemGuide2>();
        chapters.Add(Chapter(hubcap.Owner, hubcap.finEvent));

        var knocked = back.Child("knocked").Add<MapCtrl>();
        chapters.Add(Chapter(Knocking(board, back, knocked).Owner, knocked.finEvent));

        // The wrench docks on the front wheel's nut and is turned round it.
        var wrench = work.Picture("wrench", Art.Workshop.Wrench).At(700, -250).Turned(30);
        var nut = front.Nut<BanShouLuoSiAnim>(Vec.Zero, Art.Workshop.Nut, Art.Workshop.NutTight);
        // The wheel shakes until its nut is tight, and then it shines.
        var shaking = front.Picture("loose", Art.Workshop.Wobble);
        var shine = front.Picture("tight", Art.Workshop.SparkleBurst).At(52, 52);
        nut.rotatingTouchControl.Owner.Add(new RotatingTouchValueEvent { ToHideItem = shaking, ToShowItem = shine });
        var tighten = wrench.DropsOn([nut.Owner]);
        // It bounces while it waits, besides the hand.
        wrench.Add<DragItemGuide2>();
        wrench.Add<DragItemGuide>();
        tighten.finEvent.Wire(() => MyKorbex.FadeWithRay(wrench, 0, 0.4f));
        chapters.Add(Chapter(wrench, tighten.finEvent));

        chapters.Add(Sanding(work, car));

        // The colour is the child's: each pot shows its paint, which the brush lays on the car.
        var pots = work.Child("pots").At(0, -420);
        var brushHome = work.Child("brush").At(640, -330).Scaled(BenchTool);
        var choice = paint.PaintChoice(
            brushHome,
            Art.Workshop.Paintbrush,
            (pots.Picture("red", Art.Workshop.PotRed).At(-200, 0), paint.Stencil("red", Art.Workshop.CarRed)),
            (pots.Picture("blue", Art.Workshop.PotBlue).At(0, 0), paint.Stencil("blue", Art.Workshop.CarBlue)),
            (pots.Picture("green", Art.Workshop.PotGreen).At(200, 0), paint.Stencil("green", Art.Workshop.CarGreen))
        );
        choice.completionEvent.Wire(choice.Finish);
        // The pots come with their step, with a hand on the first until one is chosen.
        choice.imageSelectView = pots.Appears();
        var pick = pots.TapHint().At(-200, 0);
        foreach (var pot in choice.imageSelectArray)
            PointerDown.Listen(pot, () => pick.Active = false);
        chapters.Add(Chapter(choice.Owner, choice.finEvent));
        chapters.Add(Sawing(work));
        chapters.Add(Pennant(work, car, board));
        chapters.Add(WindingUp(car, bar));

        var victory = canvas.VictoryPanel();
        // The guide's hand would be drawn under the victory, so its button has a hand of its own.
        victory.nextBtn.Owner.TapHint().At(20, -20);
        var story = canvas.Add(new CraftStory { chapters = chapters, victory = victory });
        canvas.Add(new MyGameStart { myMessage = new(story.Owner), delayTime = 0.5f });
        canvas.TownButton();
    }

    /// <summary>The sanding block is rubbed along the car's side, and the scratches are gone. It shows its way while held.</summary>
    private static CraftStory.Chapter Sanding(SceneObject work, SceneObject car)
    {
        var scratches = car.Picture("scratches", Art.Workshop.Scratches).At(0, 30);
        var track = car.Swipe("sanding", TrackPath.Straight((-250, 30), (250, 30)));
        // The block comes with its chapter: a drag on it shows its way, even before it may be used.
        var kit = work.Child("sanding kit");
        var block = kit.Picture("sanding block", Art.Workshop.SandingBlock).At(-650, -330).Touchable();
        var rubbing = block.Add(new DragItemWithArrowBtn { btn = track, oneTimeOneDrag = true });
        block.Add<DragItemGuide>();
        var sanded = car.Child("sanded").Add<MapCtrl>();
        track.finishEvent.Wire(() =>
        {
            MyKorbex.Fade(scratches, 0, 0.5f);
            rubbing.BackHome();
            MyKorbex.FadeWithRay(block, 0, 0.4f);
            sanded.Finish();
        });
        var start = work.Child("sanding")
            .Add(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
        // The way is set up hidden and out of a finger's reach; taking up the block shows it.
        start.Tells(block).Tells(track.Owner, nameof(ArrowOrbitBtn.Init));
        return new()
        {
            start = new(start.Owner),
            done = sanded.finEvent,
            set = kit,
        };
    }

    /// <summary>
    /// The saw cuts a plank in two, bit by bit, so that one half leans on the bench as a ramp. Its way shows from
    /// the start of the chapter and keeps what was cut when the saw is let go.
    /// </summary>
    private static CraftStory.Chapter Sawing(SceneObject work)
    {
        var kit = work.Child("saw kit");
        var plank = kit.Child("plank").At(0, -390);
        var whole = plank.Picture("whole", Art.Workshop.Plank);
        var track = plank.ResumableCut("saw cut", TrackPath.Straight((0, 70), (0, -70)));
        var saw = kit.Picture("saw", Art.Workshop.Saw).At(640, -300).Scaled(BenchTool).Touchable();
        saw.WithBlade(60, 40);
        var sawing = saw.Add(new DragItem { oneTimeOneDrag = true });
        saw.Add<DragItemGuide>();
        var ramp = work.Picture("ramp", Art.Workshop.Ramp).At(470, -250).Turned(-25).Faded();
        var sawn = kit.Child("sawn").Add<MapCtrl>();
        track.finishEvent.Wire(() =>
        {
            sawing.BackHome();
            MyKorbex.FadeWithRay(saw, 0, 0.4f);
            MyKorbex.Fade(whole, 0, 0.4f);
            MyKorbex.Fade(ramp, 1, 0.6f);
            sawn.Finish();
        });
        var start = kit.Child("sawing")
            .Add(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
        start.Tells(saw).Tells(track.Owner, nameof(ArrowOrbitBtn_Hide_Collider.Play1));
        return new()
        {
            start = new(start.Owner),
            done = sawn.finEvent,
            set = kit,
        };
    }

    /// <summary>
    /// A pennant is marked on a thin board with the pencil, corner to corner, and the saw follows each mark as soon as
    /// it is drawn; then it is put up at the car's back, and goes with it.
    /// </summary>
    private static CraftStory.Chapter Pennant(SceneObject work, SceneObject car, SceneObject toolBoard)
    {
        var kit = work.Child("pennant kit");
        var board = kit.Child("board").At(0, -400);
        var wood = board.Picture("wood", Art.Workshop.Board);
        var pennant = board.Picture("pennant", Art.Workshop.Pennant).At(10, 10).Faded();
        Vec[] corners = [(-160, 100), (160, 10), (-160, -80), (-160, 100)];
        var cuts = corners
            .Zip(corners.Skip(1), (from, to) =>
                board
                    .Block("cut", Ink.Brown)
                    .Sized(from.DistanceTo(to), 8)
                    .At((from + to) / 2)
                    .Turned((to - from).Heading)
            )
            .ToArray();
        // The pencil hangs at the far end of the tool board, and its outline shows where it goes.
        var pencilHome = kit.Child("pencil").At(-660, -330).Scaled(BenchTool);
        var outline = pencilHome.Picture("outline", Art.Workshop.Pencil).Tinted(Ink.Brown).Faded(0.3f);
        var pencil = pencilHome.Picture("pencil", Art.Workshop.Pencil);
        var (fetching, wanted) = OffTheEnd(toolBoard, Hooks[3], Art.Workshop.Pencil, 0.95f, pencil);
        // The saw rocks as it goes, a swish at each stroke.
        var saw = board.Child("saw");
        var blade = saw.Picture("blade", Art.Workshop.Saw).Scaled(0.7f).Turned(20);
        saw.Add(
            new ChuiZiAnim
            {
                rotateSlot = blade,
                startV3 = (0, 0, 20),
                endV3 = (0, 0, 8),
                soundName = Globe.shuaSound,
            }
        );
        var sawing = board.Child("sawing").DrawingAndCutting<DragDrawLineManager3>(pencil, saw, corners, cuts);
        pencil.Add<DragItemGuide2>();
        fetching.finEvent.Wire(() =>
        {
            MyKorbex.Fade(outline, 0, 0.2f);
            sawing.Play();
        });
        var sawn = kit.Child("pennant sawn").Add<MapCtrl>();
        // The path is over at the last mark, while the saw still goes along it.
        sawing.finEvent.Wire(() => sawn.CallLater(LastCut, sawn.Finish));
        sawn.finEvent.Wire(() =>
        {
            MyKorbex.FadeWithRay(pencil, 0, 0.3f);
            Array.ForEach([wood, sawing.Owner, .. cuts], left => MyKorbex.Fade(left, 0, 0.4f));
            MyKorbex.Fade(pennant, 1, 0.4f);
            pennant
                .MoveTo(car.Position + new Vec(-250, 200) * CoordinateConversion.UIDistance2World, 0.8f)
                .After(0.6f)
                .Then(() => pennant.SetParent(car));
            pennant.ScaleTo(0.45f, 0.8f).After(0.6f);
        });
        return new()
        {
            start = new(wanted.Owner, nameof(MapCtrl.Finish)),
            done = sawn.finEvent,
            set = kit,
        };
    }

    /// <summary>The key at the car's back is wound as far as the bar shows, and the car drives off the bench.</summary>
    private static CraftStory.Chapter WindingUp(SceneObject car, ProgressBar bar)
    {
        var key = car.Child("key").At(-360, -40).StepChain(Art.Workshop.WindKey);
        key.ShakeWhenDisable2 = false;
        key.HideWhenStart = true;
        var winding = key.Owner.Add(new RotateImage { go = key.Owner, Slider_ = bar.slider });
        var wound = new UIInteractiveTriggerItem();
        winding.finEvent.Wire(wound.NextStep);
        var gone = car.Child("gone").Add<MapCtrl>();
        key.Tells(bar.Owner, nameof(ProgressBar.ShowWithZero))
            .Then(wound)
            .Tells(bar.Owner, "Hide")
            .Then(new MoveOutScreen { InteractiveItem = car, direction = Direction.Right })
            .Tells(gone.Owner, nameof(MapCtrl.Finish));
        key.Owner.IsNextStep();
        return Chapter(key.Owner, gone.finEvent);
    }

    private static CraftStory.Chapter Chapter(SceneObject starts, CallbackEvent done) =>
        new() { start = new(starts), done = done };
}
