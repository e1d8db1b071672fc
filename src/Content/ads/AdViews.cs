/*
 * Builds the banner strip and the two video notices under the ad manager's root. Editions.Build
 * calls this after it has added the banner manager and before it adds the ad manager, so the views
 * exist by the time that component arrives.
 */
namespace SunnyLane.Content;

/// <summary>What the ad manager itself shows: the banner's strip, and the two messages about rewarded videos.</summary>
internal static class AdViews
{
    public static void Build(SceneObject root)
    {
        var strip = root.Block("MyADSlitLine", Ink.Brown).Sized(0, MyADBannerManager.StripHeight).Faded();
        var label = strip.Words("text", "Advert", "广告", 14, Colour.White).Sized(200, MyADBannerManager.StripHeight);
        var backing = strip.Block("BGImg", Colour.Hex(0xFFFDF6)).Sized(Screen.Width, 0);
        // The component gets its backing and label handed over, so both have to be made first.
        strip.Add(new MyADSlitLine { BGImg = backing, text = label });

        var wait = Notices.Build(
            root,
            nameof(WaitView),
            Art.AdNotices.Waiting,
            "Here comes the video…",
            "视频马上就来……"
        );
        wait.Appears(DisplayAnimType.FadeFast, silent: true).Add<WaitView>();

        var miss = Notices.Build(
            root,
            nameof(MissRewardView),
            Art.AdNotices.Asleep,
            "No video now. Try again soon!",
            "现在没有视频，等会儿再来吧！"
        );
        // This notice gets an answer button, while the waiting one above is given none.
        Notices.Answer(miss, "ok", Art.Controls.RoundGreen, Art.Icons.Tick);
        miss.Appears(DisplayAnimType.FadeFast, silent: true).Add<MissRewardView>();
    }
}
