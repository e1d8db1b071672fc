/*
 * Assembles the title screen on a canvas: sky, title banner, sparkles, garden and buttons. The
 * helpers either only add pictures or return a display, and Build passes the returned displays to
 * one StartSceneTemplate together with the start button and the music. The pieces are therefore
 * made before the template, and the grown-ups' pages after the buttons they look up.
 */
namespace SunnyLane.Content;

/// <summary>"Start": the title screen, and the home of the managers that last for the whole run.</summary>
internal static class StartScene
{
    /// <summary>
    /// Width of the wiping mask, 40 wider on each side than the 820 of the words. The pen's start
    /// and end are worked out from it too.
    /// </summary>
    private const float TitleWidth = 900;

    public static void Build(SceneObject canvas)
    {
        Managers.Place();
        canvas.AddEffects();
        Sky(canvas);
        // Tuple parts are evaluated from left to right, so the banner joins the canvas before the
        // twinkles, and the garden follows both.
        var (title, twinkles) = (Title(canvas), Twinkles(canvas));
        Garden(canvas);
        var grownUps = GrownUpsCorner.Buttons(canvas);
        canvas.Add(
            new StartSceneTemplate
            {
                title2 = title,
                detailView = grownUps,
                EffectAfterShow = twinkles,
                startBtn = canvas
                    .RoundButton("startBtn", Art.Controls.RoundGreen, Art.Icons.Play, 270)
                    .At(0, -310)
                    .Pressable(soundName: "")
                    .IsNextStep(),
                startEffect = Templates.Find("Particle/StartButton")!,
                BGMusic = Tunes.Title,
            }
        );
        canvas.AddPromotion();
        // Kalmor has no store page to like.
        canvas.SettingsFan(
            photoSubject: null,
            Launch.Options.Edition == MyADManager.ADType.Kalmor ? [] : [FanButton.Like]
        );
        GrownUpsCorner.Pages(canvas, grownUps);
        canvas.AddGuide();
    }

    private static void Sky(SceneObject canvas)
    {
        canvas.Picture(Art.Title.Backdrop);
        canvas.Sun().At(-670, 400).Scaled(0.75f);
        canvas.Picture(Art.Title.CloudBig).At(600, 450).Scaled(0.85f).Drifting(40, 18);
        canvas.Picture(Art.Title.CloudSmall).At(-830, 230).Drifting(40, 14);
        canvas.Picture(Art.Title.CloudSmall).At(-400, 490).Scaled(0.7f).Drifting(-40, 12);
        canvas.Bird(bobSeconds: 2.2f).At(750, 290).Mirrored();
        canvas.Bird(bobSeconds: 1.7f).At(-230, 80).Scaled(0.7f);
    }

    /// <summary>A trail of sparks writes the name on the banner.</summary>
    private static TitleDisplay2 Title(SceneObject canvas)
    {
        var banner = canvas.Picture(Art.Title.Banner).At(0, 290).Scaled(0.95f);
        var name = banner
            .Words("title", Launch.Title, "阳光小街", 156, Colour.Hex(0xF4564A))
            .Sized(820, 200)
            .At(0, 4)
            .Outlined(Colour.White, 10);
        // The mask starts one full width to the left. Centred on -900 and 900 wide, it ends at
        // -450, which is where the pen starts and is left of the words, whose edge is at -410. The
        // pen's end point is 450 - 40 = 410, the right edge of the words.
        var mask = banner.Child("wipe").Sized(TitleWidth, 260).At(-TitleWidth, 0).With(new Mask());
        var pen = banner.Emitter("pen", Motes.Trail() with { Radius = (0, 80) }).At(-TitleWidth / 2, 0);
        var wipe = banner.Add(
            new TitleDisplay2
            {
                title = name,
                mask = mask,
                movePos = banner,
                effect = pen,
                effectMovePos = banner.Child("end").At(TitleWidth / 2 - 40, 0),
                liZi = banner.Emitter("stars", Motes.Burst(Motes.AllStars, 18, 520)).Inactive().Need<Particles>(),
            }
        );
        // The trail is stopped by hand when the wipe reports its end.
        wipe.finEvent.Wire(() => pen.Need<Particles>().Stop());
        return wipe;
    }

    private static ViewItemDisplay Twinkles(SceneObject canvas)
    {
        // One parent holds the three sparkles, so a single fade covers them all. Their periods
        // differ, which keeps them from swelling in step.
        var twinkles = canvas.Child("twinkles");
        Twinkle(-250, 480, 1.6f);
        Twinkle(330, 475, 2.1f);
        Twinkle(330, 95, 1.9f);
        return twinkles.View(DisplayAnimType.Fade, silent: true);

        void Twinkle(float x, float y, float seconds) =>
            twinkles.Picture(Art.Title.Sparkle).At(x, y).Scaled(0.85f).Swelling(0.2f, seconds);
    }

    private static void Garden(SceneObject canvas)
    {
        // All four balloons hang from the same point and differ in lean, from -12 to 20, which
        // fans them out. Unequal periods keep them from rocking together.
        Balloon(Art.Title.BalloonViolet, 1.25f, 2, 4.4f);
        Balloon(Art.Title.BalloonMint, 1.05f, -12, 3.6f);
        Balloon(Art.Title.BalloonGold, 1.05f, 20, 4);
        Balloon(Art.Title.BalloonPink, 0.85f, 4, 3.1f);
        // The lift values make two hops to 26 and then stay at 0, so the rabbit rests before each
        // repeat. The first and last values are equal, so the loop has no jump.
        canvas
            .Picture("rabbit", Art.TownLife.Rabbit)
            .At(470, -440)
            .Scaled(1.5f)
            .Mirrored()
            .Looping(2.4f, clip => clip.Lift("rabbit", 0, 26, 0, 26, 0, 0, 0, 0, 0, 0, 0));
        canvas.Chef().At(-480, -495);

        void Balloon(Sprite balloon, float scale, float lean, float seconds) =>
            canvas.Picture(balloon).At(828, -335).Scaled(scale).Turned(lean).Rocking(3, seconds);
    }
}
