/*
 * Covers the rating prompt in town, the question behind the back key, native ads during a scene
 * change, and the version label. Consent is stored before each test, so a launch leads straight to
 * the start button. Tests then steer the game by keys, taps and host answers, and compare the
 * noted Calls with what the screen offers. Where exact calls matter, those of the launch are
 * cleared first.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The rating prompt, and each edition's way out by the back key.</summary>
public sealed class RatingAndExitTests : EditionTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every launch. Without it,
    /// editions that ask for consent would cover the start button.
    /// </summary>
    public RatingAndExitTests() => Prefs.SetInt("Privacy consent", 1);

    [Fact]
    public void The_town_asks_for_a_rating_every_fourth_visit_until_it_has_one()
    {
        LaunchAs(ADType.Kalmor);
        // One answer for each expected prompt. A fourth prompt would fail at once, because Dequeue
        // throws on an empty queue.
        var answers = new Queue<string>(["later", "close", "rate"]);
        var asked = new List<int>();
        for (var visit = 1; visit <= 16; visit++)
        {
            Game.Load("Map");
            Game.Wait(0.6f);
            // The restaurant can be tapped only when no prompt covers the town, so this visit was
            // not asked.
            if (Offers("plot/restaurant"))
                continue;
            asked.Add(visit);
            Press($"RateUs/board/{answers.Dequeue()}");
            // Only "rate" reaches the host and brings up a thank-you, which has to be closed
            // before the town is free again.
            if (Calls.Contains("RateUs"))
                Press("thanks/board/ok");
            Assert.True(Offers("plot/restaurant"));
        }

        // "later" at visit 4 and "close" at visit 8 each put the question off by four visits.
        // "rate" at visit 12 ends it, so visit 16 stays quiet.
        Assert.Equal([4, 8, 12], asked);
        Assert.Single(Calls, "RateUs");
    }

    [Theory]
    [InlineData(ADType.Kalmor, true, 1, "ShowCommon ShowExit")]
    [InlineData(ADType.Kalmor, true, 0.001f, "ShowCommon ShowExit")]
    [InlineData(ADType.Zandu, true, 1, "ExitGame ExitGame")]
    [InlineData(ADType.Zandu, true, 0.001f, "")]
    [InlineData(ADType.Pemra, false, 1, "onPemraExitDialog onPemraExitDialog")]
    public void TheBackKeyAsksTheHost_WhoseQuestionCanBeDeclined(
        ADType edition,
        bool variant,
        float timeScale,
        string calls
    )
    {
        var ads = LaunchAs(edition);
        (ads.isZanduGame, ads.isPemraJuHe, Clock.TimeScale) = (variant, variant, timeScale);
        // Drops the calls made during the launch, so that only those of the back key are compared.
        Calls.Clear();

        // Asking twice shows that a declined question can come back. The Zandu row with the slowed
        // clock expects no call, so there is no question to decline.
        for (var i = 0; i < 2; i++)
        {
            PressBack();
            if (calls != "")
                Press("quit/board/no");
        }

        Assert.Equal((calls, false, true), (string.Join(' ', Calls), Device.WantsToQuit, Offers("startBtn")));
    }

    [Theory]
    [InlineData(ADType.Kalmor, "quit/board/yes")]
    [InlineData(ADType.Brelt, "leaving/board/leave")]
    [InlineData(ADType.BreltHaiWai, "leaving/board/leave")]
    public void A_second_back_key_closes_the_question_as_on_a_phone_and_a_third_asks_again(ADType edition, string leave)
    {
        LaunchAs(edition);
        List<bool> asked = [];

        for (var i = 0; i < 3; i++)
        {
            PressBack();
            asked.Add(Offers(leave));
        }

        Assert.Equal([true, false, true], asked);
        Assert.False(Device.WantsToQuit);
    }

    [Theory]
    [InlineData(ADType.BreltHaiWai, false)]
    [InlineData(ADType.Ovrald, true)]
    public void The_back_key_ends_a_native_ad_instead_of_asking_to_leave(ADType edition, bool goesOn)
    {
        var ads = LaunchAs(edition);
        // Tells the game that a native ad is loaded, so that the way to town shows one.
        HostBridge.Answer("onNativeSuccess");
        Press("startBtn");
        Game.WaitUntil(() => Scenes.Find<NativeADLoadAnim>() is { isPlaying: true });

        // The key is sent without the pause of PressBack, because the state is checked right after
        // it. BreltHaiWai ends the ad at once while Ovrald lets it go on, and both must still
        // arrive in town.
        Game.Key(Input.BackKey);

        Assert.Equal((goesOn, goesOn), (ads.isNativeADShowing, Scenes.Find<NativeADLoadAnim>()!.isPlaying));
        Game.WaitUntil(() => Offers("plot/restaurant"));
    }

    [Fact]
    public void Zandu_waits_at_a_beckoning_button_on_its_way_back_to_town_and_then_closes_the_native_ad()
    {
        var ads = LaunchAs(ADType.Zandu);
        // Each load waits until the loader is free, so the second request does not run into the
        // first.
        foreach (var scene in (string[])[SceneNames.Opening, SceneNames.Town])
        {
            Game.WaitUntil(() => !MySceneLoader.IsBusy);
            MySceneLoader.LoadScene(scene);
        }
        Game.WaitUntil(() => Offers("jiXuBtn"));
        var arrow = Scenes.Find<NativeContinueBtn>()!.image;
        // The arrow has to pass 60 and then come back below 20 while visible, which proves that it
        // swings and does not merely stand there.
        Game.WaitUntil(() => arrow.LocalPosition.X > 60, patience: 1);
        Game.WaitUntil(() => arrow.LocalPosition.X < 20 && Reach.CanSee(arrow), patience: 1);
        Assert.True(ads.isNativeADShowing);

        Game.Tap(Reach.Find("jiXuBtn"));

        Assert.Equal((false, "closeNative"), (ads.isNativeADShowing, Calls[^1]));
        Game.WaitUntil(() => Offers("plot/restaurant"));
    }

    [Fact]
    public void The_version_label_shows_one_logo()
    {
        var label = Stage(canvas =>
            canvas
                .Child("label")
                .Also(label =>
                    label.Add(
                        new GameVersionItem
                        {
                            MorvikGO = label.Child("m"),
                            TelvanGO = label.Child("t"),
                            orbqGO = label.Child("o").Inactive(),
                        }
                    )
                )
        );

        // Exactly one logo may be active. Two start active and "o" starts hidden, so the item must
        // both hide and show.
        Assert.Equal("o", Assert.Single(label.Children, logo => logo.Active).Name);
    }
}
