/*
 * Follows a request for a rewarded video from the tap to the actions that run at its end. StartAds
 * sets up an edition, Ask makes the request, and the test then plays the host by sending the
 * answer itself. The shared text "ran" records which actions ran and in what order. Further tests
 * cover a scene that goes away in the meantime, a video that grows stale, and the five-finger
 * touch.
 */
using System.Runtime.CompilerServices;
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>Asking for a rewarded video, and every way in which it ends.</summary>
public sealed class RewardedVideoTests : AdTest
{
    /// <summary>
    /// Each action adds its word and a space, so "finish close " also proves the order and that
    /// neither ran twice.
    /// </summary>
    private string ran = "";

    [Theory]
    [InlineData("RewardFinish", "finish close ")]
    [InlineData("RewardClose", "close ")]
    public void The_answer_decides_which_actions_run(string answer, string expected)
    {
        StartAds(ADType.Kalmor);
        HostBridge.Answer("RewardSuccess");
        Ask();
        // The waiting view stays up from the request to the answer, and no action may run before
        // that.
        Assert.True(WaitView.Instance.Need<ViewItemDisplay>().isShowing);
        Assert.Equal("", ran);
        HostBridge.Answer(answer);
        Assert.Equal(expected, ran);
        Assert.False(WaitView.Instance.Need<ViewItemDisplay>().isShowing);
    }

    [Theory]
    [InlineData(ADType.Kalmor, "onOpenEnd", "IsRewardVideoReady")]
    [InlineData(ADType.Kalmor, "ADInterIsReady", "IsRewardVideoReady")]
    [InlineData(ADType.Pemra, "onOpenEnd", "IsRewardVideoReady")]
    [InlineData(ADType.Brelt, "ADInterIsReady", "ShowRewardVideo")]
    [InlineData(ADType.BreltHaiWai, "onOpenEnd", "ShowRewardVideo")]
    public void Readiness_goes_by_edition_and_a_double_tap_asks_once(ADType edition, string news, string expected)
    {
        StartAds(edition);
        HostBridge.Answer(news);
        Calls.Clear();
        // Kalmor and Pemra first ask whether a video is ready, while Brelt and BreltHaiWai ask for
        // it to be shown. The second request adds no call while the first is open.
        Ask();
        Ask();
        Assert.Equal(expected, TakeCalls());
    }

    [Fact]
    public void The_notice_of_a_missing_video_closes_with_a_tap()
    {
        Stage(canvas => canvas.Also(_ => Managers.Place()));
        // This host only notes calls and never answers, so no video can become ready during the
        // test.
        HostBridge.Host = new NotingHost(Calls);
        Instance!.IsRewardStandBY = false;
        Ask();
        var notice = MissRewardView.Instance.Need<ViewItemDisplay>();
        Assert.True(notice.isShowing);
        Game.Tap(notice.Owner["board/ok"]);
        Assert.False(notice.isShowing);
        Assert.Equal("", ran);
    }

    [Fact]
    public void With_all_ads_hidden_both_actions_run_at_once()
    {
        StartAds(ADType.Kalmor, ads => ads.IsHideAllAD = true);
        Ask();
        Assert.Equal("finish close ", ran);
    }

    [Fact]
    public void The_actions_of_a_scene_that_has_gone_do_not_run()
    {
        StartAds(ADType.BreltHaiWai);
        Ask();
        // The scene is replaced while the request is still open, so the late answer finds its
        // actions dropped.
        Game.Load("Park");
        HostBridge.Answer("RewardFinish");
        Assert.Equal("", ran);
    }

    [Fact]
    public void A_scene_that_has_gone_is_not_kept_by_the_video_it_asked_for()
    {
        StartAds(ADType.BreltHaiWai);
        var asking = AskFromTheScene();
        Game.Load("Park");
        Game.Step();

        CollectAll();

        Assert.False(asking.IsAlive, "The scene that asked for a video outlives it.");
    }

    [Fact]
    public void Brelt_reloads_a_video_that_has_waited_eight_minutes()
    {
        var ads = StartAds(ADType.Brelt, ads => ads.isPlaying = true);
        HostBridge.Answer("RewardSuccess");
        // Eight minutes are 480 seconds: at 479 the video still counts as ready, and two seconds
        // later it has been given up and a reload requested.
        Skip(479);
        Assert.True(ads.IsRewardStandBY);
        Skip(2);
        Assert.False(ads.IsRewardStandBY);
        Assert.Equal("RewardReload", Calls[^1]);
    }

    [Fact]
    public void Five_fingers_held_for_five_unbroken_seconds_play_a_video()
    {
        StartAds(ADType.BreltHaiWai);
        // Four fingers are too few and 4.8 seconds too short. The one-second row follows because
        // 4.8 and 1 would pass five seconds if touches were added up. Calls is never cleared, so
        // the row that plays must come last.
        foreach (
            var (fingers, seconds, plays) in new[] { (4, 6, false), (5, 4.8f, false), (5, 1, false), (5, 5.2f, true) }
        )
        {
            for (var finger = 1; finger <= fingers; finger++)
                Input.FingerDown(finger, (finger, 0));
            Game.Wait(seconds);
            Input.CancelFingers();
            Game.Wait(0.1f);
            Assert.Equal(plays, Calls.Contains("ShowRewardVideo"));
        }
    }

    // Apart, so that no local of the test holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AskFromTheScene()
    {
        var canvas = Scenes.Canvas;
        // The action captures the canvas, so anything that still held the action after the scene
        // change would keep the whole scene alive.
        StaticShowRewardVideo(() => canvas.Active = false);
        return new(canvas);
    }

    private void Ask() => StaticShowRewardVideo(() => ran += "finish ", () => ran += "close ");
}
