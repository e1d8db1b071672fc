/*
 * Covers the restaurant's opening scene, the comic page, the slide show and a view toggle. Apart
 * from the opening, each test builds its component on a bare stage, plays it and reads the result.
 * The comic page and the slide show report their end through finMsg to an Ear, whose Plays counter
 * shows whether the report came exactly once.
 */
namespace SunnyLane.Tests;

/// <summary>The restaurant's opening, and the story pages.</summary>
public sealed class OpeningAndPagesTests : GameTest
{
    [Fact]
    public void The_openings_button_waits_for_the_sign_and_then_leads_inside()
    {
        Game.Start();
        Game.Load("开场");
        var opening = Scenes.Find<KaiChang>()!;
        Game.Wait(2.8f);
        // Taps the place of the start button and not the button itself, because the tap has to be
        // refused at this moment.
        Game.Tap(Spot.World(opening.kaishi.Position));
        Assert.False(opening.isClick);
        // The sign has come to rest at 73 and the second guest has reached its point, though the
        // early tap was not accepted.
        Assert.Equal(73, opening.startTitle.LocalPosition.Y);
        Assert.Equal(opening.guke2_point.Position.X, opening.guke2.Position.X, 0.01f);

        new AutoPlayer(Game).PlayUntil(() => Scenes.Current == "餐馆", patience: 15);
    }

    [Fact]
    public void A_comic_page_reports_once_for_two_quick_taps()
    {
        var (page, ear) = Stage(canvas =>
        {
            var ear = Ear.On(canvas);
            var sheet = canvas.Child("page");
            var page = sheet.Add(
                new ComicShow
                {
                    wenZiView = sheet.Label("words", "Once…", 40, Ink.Brown),
                    finMsg = new() { TargetGO = ear.Owner },
                }
            );
            // Prepares the page after its fields are set and before Play is called.
            page.EditorInit();
            return (page, ear);
        });
        page.Play();
        Game.Wait(1.5f);
        Assert.True(Reach.CanSee(page.wenZiView));

        // Both taps come without a wait, so the second arrives while the page is already on its
        // way out. One report and an alpha of 0 are expected.
        Game.Tap((800, -400));
        Game.Tap((800, -400));
        Game.Wait(3);
        Assert.Equal((1, 0), (ear.Plays, page.Owner.Group.Alpha));
    }

    /// <summary>
    /// The strip moves 1920 to the left per slide: two slides end at -3840, while a skip during the
    /// first leaves it at -1920 with the caption "one".
    /// </summary>
    [Theory]
    [InlineData(false, "two", -3840)]
    [InlineData(true, "one", -1920)]
    public void A_slide_show_finishes_once(bool skip, string lastCaption, float lastPlace)
    {
        var (projector, ear) = Stage(canvas =>
        {
            var ear = Ear.On(canvas);
            var screen = canvas.Sheet("projector").Appears(DisplayAnimType.Fade);
            var strip = screen.Child("strip").Also(slides => slides.Child("1")).Also(slides => slides.Child("2"));
            var caption = screen.Label("caption", "", 40, Ink.Brown).Need<Text>();
            var projector = screen.Add(
                new SlideProjector
                {
                    content = strip,
                    texts = ["one", "two"],
                    durationTimes = [1, 2],
                    messageTxt = caption,
                    finMsg = new() { TargetGO = ear.Owner },
                }
            );
            projector.Init();
            return (projector, ear);
        });
        projector.Play();
        Game.Wait(2.5f);
        if (skip)
        {
            // The second call must not send a second report.
            projector.Skip();
            projector.Skip();
        }
        Game.Wait(3);
        // After 5.5 seconds only the skipped show has reported. The full one needs longer, and the
        // check after five more seconds finds one report in both cases.
        Assert.Equal(skip ? 1 : 0, ear.Plays);
        Game.Wait(5);
        Assert.Equal(
            (1, lastCaption, lastPlace),
            (ear.Plays, projector.messageTxt!.Value, projector.content!.LocalPosition.X)
        );
        Assert.False(Sounds.IsPlaying("放映机"));
    }

    [Fact]
    public void The_toggle_swaps_its_two_views()
    {
        // Scroll1 starts hidden, so the first tap swaps the views and the second restores them.
        var toggle = Stage(canvas =>
            canvas
                .TouchArea("toggle", 200, 200)
                .With(new Button())
                .Add(new Qiehuan { Scroll0 = canvas.Child("a"), Scroll1 = canvas.Child("b").Inactive() })
        );
        Game.Tap(toggle);
        Assert.Equal((false, true), (toggle.Scroll0.Active, toggle.Scroll1.Active));
        Game.Tap(toggle);
        Assert.Equal((true, false), (toggle.Scroll0.Active, toggle.Scroll1.Active));
    }
}
