/*
 * Builds the concert and ties its parts together. Build makes the singers, the bar, the clock, the
 * countdown and the end panels, and gives all but the singers to a YanChangHui. The singers follow
 * events instead: they dance when the countdown finishes, stop on finEvent and fall over on
 * failEvent. Flower is a second entry point, which dresses a single thrown flower; the trigger
 * strip that Build lays below the screen is there for flowers that are missed.
 */
namespace SunnyLane.Content;

/// <summary>"Concert": a bunny and a bear sing on the stage, and the crowd throws flowers that a tap catches for the basket.</summary>
internal static partial class ConcertScene
{
    private const float FloorY = -250;
    private const float SingerX = 330;
    private const float SingerScale = 0.92f;
    private const float FlowerReach = 320;

    /// <summary>Well below the lowest throw, which starts at y = -400.</summary>
    private const float OverY = -760;

    public static void Build(SceneObject canvas)
    {
        // The concert has its own bar and end panels, so the frame's are left out. That makes
        // frame.Bar and frame.Victory null here.
        var frame = new GameFrame(
            canvas,
            Art.ConcertStage.Backdrop,
            GameTunes.Concert,
            withBar: false,
            withVictory: false
        );
        var stage = frame.Stage;
        // The ren1 flag picks the singer's clip names and is also passed on to its TiaoWu_Animi,
        // so the two singers must differ in it.
        var bunny = Singer(stage.Child("bunny").At(-SingerX, FloorY).Scaled(SingerScale), Bunny, ren1: true);
        var bear = Singer(stage.Child("bear").At(SingerX, FloorY).Scaled(SingerScale), Bear, ren1: false);
        // Each stand is 150 nearer the middle than its singer: -330 + 150 = -180, and 180 on the
        // other side.
        stage.Picture(Art.ConcertStage.MicStand).At(-SingerX + 150, FloorY - 20);
        stage.Picture(Art.ConcertStage.MicStand).At(SingerX - 150, FloorY - 20).Mirrored();
        var notes = stage.Picture("zui", Art.ConcertStage.Notes).At(0, 200).Inactive();

        // Only the length is stretched to 700; the height stays that of the sprite.
        var bar = canvas.Picture("jindu", Art.Controls.BarBack).Sized(700, Art.Controls.BarBack.Size.Y).At(0, 450);
        bar.Picture("fill", Art.Controls.BarFillGold).Filling(14).Filled(Fill.FromLeft, 0);
        bar.Picture(Art.ConcertStage.Basket).At(360, 16);
        var clock = canvas.Picture("clock", Art.Controls.Capsule).At(620, 450);
        clock.Picture(Art.Icons.Clock).Scaled(1.4f).At(-105, 8);
        var seconds = clock.Label("seconds", "30", 60, Ink.Brown).Sized(140, 76).At(26, 3);

        var points = stage.Child("point");
        points.Child("left").At(-400, -400);
        points.Child("right").At(400, -400);
        // Being 100 high, the strip reaches up to about -710. A flower thrown from -400 with a
        // radius of 70 reaches down to -470, so it starts well clear. The width of 4000 catches
        // flowers that drift far to the side.
        stage.Child(Move.OverName).At(0, OverY).Add(new BoxTrigger { Size = (4000, 100) });
        canvas.Add<SinglePool>();

        // It is armed a moment after it shows: a tap before then shakes its head rather than doing nothing.
        var start = canvas
            .RoundButton("kaishi", Art.Controls.RoundGreen, Art.Icons.Play, 280)
            .At(0, 20)
            .Pulsing(atOnce: false)
            .IsNextStep()
            .Refuses()
            .View();
        // Initialisers run from top to bottom, so the dimmer joins the canvas after the countdown
        // and before the two panels. Keep that order when adding fields.
        var concert = canvas.Add(
            new YanChangHui
            {
                jindu = bar,
                point = points,
                reday = Countdown(canvas),
                mask = canvas.Dimmer(),
                shengli = WinPanel(canvas),
                shibai = FailPanel(canvas),
                lv2 = canvas.Add<SceneChangeCtrl>(),
                zui = notes,
                kaishi = start,
                timetext = seconds.Need<Text>(),
            }
        );
        // The dance hangs on the end of the countdown and not on the start button, so the singers
        // stay idle while the numbers show.
        concert.reday.finishEvent.Wire(() =>
        {
            bunny.PlayAnimi();
            bear.PlayAnimi();
        });
        concert.finEvent.Wire(() =>
        {
            MyPlaySound.Play(Sfx.Applause);
            bunny.End();
            bear.End();
        });
        concert.failEvent.Wire(() =>
        {
            MyPlaySound.Play(Sfx.Failure);
            bunny.DaoDi();
            bear.DaoDi();
        });
        // View returned the display component, so the hand is hung on its owner, the button
        // itself.
        start.Owner.TapHint().At(40, -40);
        // Wired last, when the concert and its handlers are complete.
        canvas.Add<GameStarter>().playEvent.Wire(concert.Play);
    }

    /// <summary>The thrown flower: a bouquet in flight, and its caught form in five looks.</summary>
    public static void Flower(SceneObject flower)
    {
        // Its first child flies and its second is caught, as the pool expects. Twenty of about thirty must be caught,
        // so a small finger gets a large bouquet and a touch area wider still.
        flower.Sized(FlowerReach, FlowerReach).Touchable();
        flower.Picture("flying", Art.ConcertStage.Bouquet).Scaled(1.25f);
        var caught = flower.Child("caught").Inactive();
        foreach (
            var look in (Sprite[])
                [
                    Art.ConcertStage.FlowerRose,
                    Art.ConcertStage.FlowerPink,
                    Art.ConcertStage.FlowerDaisy,
                    Art.ConcertStage.FlowerSun,
                    Art.ConcertStage.FlowerBlue,
                ]
        )
            caught.Picture(look).Scaled(1.2f);
        // Added after the five looks, so that they are already children of its object.
        caught.Add<Item_Animi>();
        // The hand is also a child of the flower. It is made here, after "flying" and "caught", so
        // that those two keep the first and second places.
        flower.Add(new FlowerCatch { hint = flower.TappingHand().At(70, -70).Scaled(0.7f) });
        flower.Add<Move>();
        // This circle is for meeting the strip below the screen and has nothing to do with
        // fingers, which have the far larger square of FlowerReach.
        flower.Add(new CircleTrigger { Radius = 70 });
        // A falling body brings a missed flower back down to the strip at OverY.
        flower.Add(new Body { Falls = true });
    }

    private static Ready Countdown(SceneObject canvas)
    {
        var holder = canvas.Child("reday").At(0, 40).Scaled(1.5f);
        foreach (
            var picture in (Sprite[])
                [Art.Celebration.Count3, Art.Celebration.Count2, Art.Celebration.Count1, Art.Celebration.CountGo]
        )
            holder.Picture(picture).Inactive();
        // The list is taken from the holder's children, so the order in which the pictures were
        // added is the order of the count: 3, 2, 1, go. Any other child put under the holder would
        // become a step of it.
        return holder.Add(new Ready { tran = [.. holder.Children] });
    }

    private static ViewItemDisplay WinPanel(SceneObject canvas)
    {
        // Two below PhotoMode.Order, as is the failure panel, so that both lie at the same height.
        var panel = canvas.Panel("shengli", 900, 640).At(0, 20).Ordered(PhotoMode.Order - 2);
        panel.Picture("glow", Art.Controls.Glow).Scaled(1.5f).At(0, 90);
        panel.Picture(Art.ConcertStage.Basket).Scaled(2.4f).At(0, 60);
        panel.Picture(Art.Controls.Star).Scaled(1.2f).Turned(14).At(-250, 200);
        panel.Picture(Art.Controls.Star).Scaled(1.2f).Turned(-14).At(250, 200);
        panel.Picture(Art.ConcertStage.FlowerRose).At(-300, -40).Turned(-20);
        panel.Picture(Art.ConcertStage.FlowerSun).At(300, -40).Turned(20);
        panel.CloseButton("guanbi");
        return EndButton(panel, "ok", Art.Icons.Tick);
    }

    private static ViewItemDisplay FailPanel(SceneObject canvas)
    {
        var panel = canvas.Panel("shibai", 900, 640).At(0, 20).Ordered(PhotoMode.Order - 2);
        panel.Picture("glow", Art.Controls.Glow).Scaled(1.3f).At(0, 90);
        panel.Picture(Art.ConcertStage.Wilted).Scaled(1.4f).At(-40, 70);
        panel.Picture(Art.ConcertStage.Basket).Scaled(1.2f).At(170, 0);
        panel.CloseButton("guanbi");
        return EndButton(panel, "chongzhi", Art.Icons.Restart);
    }

    /// <summary>An end panel's button carries its own hand: the guide's would show dimmed under the panel's veil.</summary>
    private static ViewItemDisplay EndButton(SceneObject panel, string name, Sprite icon)
    {
        // TapHint returns the hand, so the last At places the hand, while the first one places the
        // button.
        panel
            .RoundButton(name, Art.Controls.RoundGreen, icon, 210)
            .At(0, -250)
            .Pulsing()
            .IsNextStep()
            .TapHint()
            .At(20, -20);
        // Returns the display of the whole panel, not of the button.
        return panel.View();
    }
}
