namespace SunnyLane.Content;

/// <summary>
/// "Workshop": a toy car on the workbench. Its door is screwed on, the back wheel gets a new hubcap and the front
/// wheel's nut is tightened, it is painted in the colour of the child's choosing, and then it drives off. The tools
/// are pulled off the board on the wall.
/// </summary>
internal static partial class WorkshopScene
{
    private static readonly Vec CarAt = (0, -110);
    private static readonly Vec[] ScrewPlaces = [(-50, 20), (50, 20), (-50, 80), (50, 80)];

    public static void Build(SceneObject canvas)
    {
        canvas.Picture("backdrop", Art.Workshop.Backdrop);
        canvas.AddMusicAndEffects(Tunes.Crafts);
        var work = canvas.Sheet("work");
        canvas.SliderBar();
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
        var fetchDriver = Fetched(board, Hooks[2], Art.Workshop.Screwdriver, -10, 0.45f, driver, screws.finEvent);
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
        var fetchSpanner = Fetched(board, Hooks[0], Art.Workshop.Wrench, -30, 0.42f, spanner, loosen.finEvent);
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
        var tighten = wrench.DropsOn([nut.Owner]);
        wrench.Add<DragItemGuide2>();
        tighten.finEvent.Wire(() => MyKorbex.FadeWithRay(wrench, 0, 0.4f));
        chapters.Add(Chapter(wrench, tighten.finEvent));

        // The colour is the child's: each pot shows its paint, which the brush lays on the car.
        var pots = work.Child("pots").At(0, -420);
        var brushHome = work.Child("brush").At(640, -330);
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

        var victory = canvas.VictoryPanel();
        var story = canvas.Add(new CraftStory { chapters = chapters, victory = victory });
        canvas.Add(new MyGameStart { myMessage = new(story.Owner), delayTime = 0.5f });
        canvas.TownButton();
    }

    private static CraftStory.Chapter Chapter(SceneObject starts, CallbackEvent done) =>
        new() { start = new(starts), done = done };
}
