/*
 * Drives MySceneLoader through whole loads and watches the scene, the cover and the loading screen
 * as time passes. StartAds, from AdTest, picks the ad edition, which decides between the generic
 * and the native loading screen. A load fades the old scene out, passes through the loading scene
 * and uncovers the new one, so the tests look at set moments or wait until Loading is false. Other
 * cases cover cancelled actions, restarts, reloads and a change of loader.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The road from scene to scene, with either loading screen.</summary>
public sealed class SceneLoaderTests : AdTest
{
    private static MySceneLoader Loader => MySceneLoader.Instance!;
    /// <summary>
    /// An inactive fade image covers nothing, whatever alpha its colour still has, so it counts as
    /// 0.
    /// </summary>
    private static float Cover => Loader.FadeImage!.Owner.Active ? Loader.FadeImage.Colour.A : 0;

    [Fact]
    public void A_load_keeps_its_timetable_even_in_a_paused_game()
    {
        StartAds(ADType.Kalmor);
        // On game time a load would now take a thousand times as long; meeting the timetable shows
        // that it runs on real time. The load also sets the scale back to 1.
        Clock.TimeScale = 0.001f;
        MySceneLoader.LoadScene("Park");
        // The old scene darkens during the first second, "Loading" is half uncovered at 1.5, and
        // "Park" stays behind the loading screen until a second fade, nearly full at 4.45, hides
        // the change.
        var start = Game.Seconds;
        (float At, string Scene, bool Screen, float Cover)[] timetable =
        [
            (0.5f, "Fixture", false, 0.5f),
            (0.97f, "Fixture", false, 1),
            (1.5f, "Loading", true, 0.5f),
            (2.2f, "Park", true, 0),
            (3.45f, "Park", true, 0),
            (4.45f, "Park", true, 0.9f),
            (5.6f, "Park", false, 0),
        ];
        foreach (var (at, scene, screen, cover) in timetable)
        {
            Game.WaitUntil(() => Game.Seconds - start >= at);
            Assert.Equal((at, scene, screen), (at, Scenes.Current, Loader.LoadingScreen!.Active));
            Assert.Equal(cover, Cover, 0.08f);
        }
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Presses_are_swallowed_until_the_load_ends_and_a_second_load_is_dropped()
    {
        var taps = 0;
        // The same button stands in both scenes, so a press that got through would count whether
        // it reached the old scene or the new one.
        void Build(SceneObject canvas) => canvas.TouchArea("button", 400, 400).OnClick(() => taps++);
        Scenes.Define("Park", Build);
        Stage(canvas => canvas.Also(Build));
        MySceneLoader.LoadScene("Park");
        // Asked for while the first load runs; ending in "Park" shows that it was neither followed
        // nor queued.
        MySceneLoader.LoadScene("Fixture");
        while (Loader.Loading)
            Game.Tap((0, 0));
        Assert.Equal(("Park", 0), (Scenes.Current, taps));
        Game.Tap((0, 0));
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData("Park", false)]
    [InlineData("park", true)]
    public void Delayed_actions_are_cancelled_unless_the_scene_is_unknown(string scene, bool refused)
    {
        StartAds(ADType.Kalmor);
        var ran = false;
        MyVantrel.Run(0.5f, () => ran = true);
        MySceneLoader.LoadScene(scene);
        Game.Wait(6);
        Assert.Equal((refused, refused), (ran, Game.TakeErrors().Count > 0));
        Assert.Equal(refused ? "Fixture" : scene, Scenes.Current);
    }

    [Fact]
    public void What_the_old_scene_sets_going_while_it_fades_out_never_runs()
    {
        StartAds(ADType.Kalmor);
        var ran = false;
        MySceneLoader.LoadScene("Park");
        Game.Wait(0.5f);
        // Set half a second into the load and due at about 2 seconds, when the old scene has gone.
        // Cancelling only at the start of the load would miss it.
        MyVantrel.Run(1.5f, () => ran = true);
        Game.Wait(6);
        Assert.Equal(("Park", false), (Scenes.Current, ran));
    }

    [Theory]
    [InlineData(ADType.Kalmor, "Shop Map", "generic generic")]
    [InlineData(ADType.Ovrald, "Shop Map", "generic native")]
    [InlineData(ADType.Brelt, "Map Map", "generic native")]
    [InlineData(ADType.Zandu, "Map Map Shop Map", "generic generic generic native")]
    [InlineData(ADType.BreltHaiWai, "Map Map Map", "generic native generic")]
    public void The_edition_chooses_the_loading_screen_and_no_native_ad_is_left_open(
        ADType edition,
        string route,
        string screens
    )
    {
        var ads = StartAds(edition, ads => ads.isSkipFirstNativeAD = true);
        List<string> shown = [];
        foreach (var scene in route.Split(' '))
        {
            // Cleared before each load, so that the check below sees only what this load asked
            // for.
            Calls.Clear();
            GoTo(scene);
            shown.Add(Loader.yuanSheng!.Active ? "native" : "generic");
            Assert.False(ads.isNativeADShowing);
            // The host answers only if this load asked about an ad, which can make one ready for
            // the next load.
            if (Calls.Contains("IsNativeReady"))
                HostBridge.Answer("onNativeSuccess");
        }
        Assert.Equal(screens, string.Join(' ', shown));
    }

    [Fact]
    public void The_native_screen_counts_up_and_may_wait_for_its_button()
    {
        StartAds(ADType.Ovrald, ads => ads.IsAutoPassLoading = false);
        MySceneLoader.LoadScene("Map");
        var screen = Loader.yuanSheng!.Need<NativeADLoadAnim>();
        Game.Wait(2);
        Assert.Equal("50%", screen.text.Value);
        Game.Wait(20);
        // After 22 seconds the load still waits, because automatic passing is off; the tap then
        // has to end it within 1.2 seconds.
        Assert.True(Loader.Loading);
        Game.Tap(screen.jiXuBtn);
        Game.WaitUntil(() => !Loader.Loading, 1.2f);
    }

    [Fact]
    public void A_native_screen_without_its_animation_does_not_hold_the_game()
    {
        StartAds(ADType.Ovrald);
        // Nothing is left to report that the screen has finished, so a loader that waited for the
        // report would never let go.
        Loader.yuanSheng!.RemoveComponentTry<NativeADLoadAnim>();
        MySceneLoader.LoadScene("Map");
        Game.WaitUntil(() => !Loader.Loading, 5);
    }

    [Fact]
    public void Only_a_restart_raises_the_start_event_and_it_never_shows_a_spent_native_screen()
    {
        StartAds(ADType.Ovrald);
        var raised = 0;
        Loader.loadStartEvent.Add(() => raised++);
        GoTo("Map");
        // Kept because the restart loads the same scene name; only the old canvas having gone
        // shows that it was built anew.
        var canvas = Scenes.Canvas;
        MySceneLoader.ReStart();
        Game.Wait(3);
        Assert.Equal((1, "Map", false), (raised, Scenes.Current, canvas.Exists()));
        Assert.False(Loader.yuanSheng!.Active);
    }

    [Fact]
    public void A_reload_button_leaves_the_ads_and_delayed_actions_alone()
    {
        StartAds(ADType.Kalmor);
        var button = Stage(canvas => canvas.TouchArea("again", 200, 200).With(new Button()).With(new ReloadScene()));
        var ran = false;
        // Due at 3 seconds, after the tap has rebuilt the scene; this kind of reload must let it
        // run, and the empty call list shows that no ad was asked for.
        MyVantrel.Run(3, () => ran = true);
        Calls.Clear();
        Game.Tap(button);
        Game.Wait(6);
        Assert.Equal(("Fixture", false, true, ""), (Scenes.Current, button.Exists(), ran, TakeCalls()));
    }

    [Fact]
    public void A_newer_loader_replaces_the_older_and_can_fade_on_the_camera()
    {
        StartAds(ADType.Kalmor);
        var older = Loader;
        // In this mode the cover is an Image on an object named "ScreenFade"; it is half clear at
        // 1.5 seconds, as in the timetable.
        var newer = new SceneObject("VR").Add(new MySceneLoader { VRMode = true, FadeMaterial = new() });
        MySceneLoader.LoadScene("Park");
        Game.Wait(1.5f);
        Assert.Equal(0.5f, Scenes.FindObject("ScreenFade")!.Need<Image>().Colour.A, 0.08f);
        Assert.False(older.Exists());
        Assert.Same(newer, Loader);
    }

    [Fact]
    public void One_object_is_kept_for_each_key()
    {
        var first = Stage(canvas => canvas.Child("radio").Add<DontDestoryGO>());
        var second = Stage(canvas => canvas.Child("radio").Add<DontDestoryGO>());
        // Checked a step later: the first object has outlived its scene, and the newcomer with the
        // same key has given way.
        Game.Step();
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
    }
}
