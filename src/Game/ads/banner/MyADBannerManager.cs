namespace SunnyLane.Game;

/// <summary>Knows, for the whole run, where the banner is and how much room it takes.</summary>
public sealed class MyADBannerManager : Singleton<MyADBannerManager>, IBusListener<MyADEvent>
{
    public enum UIPosition
    {
        Top,
        Bottom,
    }

    /// <summary>The height of the strip between the banner and the game.</summary>
    public const int StripHeight = 15;

    public UIPosition BannerPos = UIPosition.Bottom;
    public bool IsBannerShowing;

    /// <summary>In canvas units.</summary>
    public int BannerHeight;

    public int GetBannerHeight() => IsBannerShowing ? BannerHeight : 0;

    /// <summary>The room that the banner and its strip take together.</summary>
    public int GetBannerWithOtherHeight() => GetBannerHeight() == 0 ? 0 : BannerHeight + StripHeight;

    /// <summary>The first real height is kept for good.</summary>
    public void SetBannerHeight(int value)
    {
        if (BannerHeight > 0)
            return;
        BannerHeight = value;
        MyADEvent.UpdateHeight();
    }

    public void Show() => MyADManager.StaticShowBanner();

    public void ShowBanner() => IsBannerShowing = true;

    public void HideBanner() => IsBannerShowing = false;

    protected override void OnStart() => Owner.KeepAcrossScenes();

    void IBusListener<MyADEvent>.Hear(MyADEvent news)
    {
        if (news.EventName == nameof(MyADEvent.ShowBanner))
            ShowBanner();
        else if (news.EventName == nameof(MyADEvent.HideBanner))
            HideBanner();
    }
}
