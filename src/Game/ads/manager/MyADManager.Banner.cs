/*
 * Shows, hides and measures the banner, telling both MyADEvent and the host of each change.
 * StaticShowBanner applies the scene and edition rules before ShowBanner applies its own, so a
 * direct call to ShowBanner skips the first set.
 */
using System.Globalization;

namespace SunnyLane.Game;

public sealed partial class MyADManager
{
    private const float BreltBannerPause = 60;

    /// <summary>When the player last closed the banner.</summary>
    public static double bannerCloseTime = float.MinValue;

    /// <summary>Shows the banner if the scene and the edition allow one now.</summary>
    public static void StaticShowBanner()
    {
        // A NoBannerSceneList, where present, decides alone; EditionAllowsBanner is asked only
        // when there is none.
        if (Instance is { } manager && (NoBannerSceneList.Instance?.IsCanShowBanner() ?? manager.EditionAllowsBanner()))
            manager.ShowBanner();
    }

    public static void StaticHideBanner() => Instance?.HideBanner();

    public void ShowBanner()
    {
        // On Brelt, a banner closed at 100 seconds is refused until the clock reaches 160.
        if (IsHideAllAD || (aDType == ADType.Brelt && Clock.Now < bannerCloseTime + BreltBannerPause))
            return;
        MyADEvent.ShowBanner();
        MyADEvent.UpdateHeight();
        HostBridge.Call("ShowBanner");
    }

    public void HideBanner()
    {
        MyADEvent.HideBanner();
        MyADEvent.UpdateHeight();
        HostBridge.Call("HideBanner");
    }

    public void CloseBanner()
    {
        bannerCloseTime = Clock.Now;
        HideBanner();
    }

    /// <summary>The host tells the banner's height in screen pixels.</summary>
    public void getBannerHeight(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var pixels))
            return;
        // Scales screen pixels to canvas units: with a root 1920 high on a screen of 2400 pixels,
        // 150 becomes 120.
        var root = Owner.Root;
        if (root.Get<Canvas>() is null)
            Log.Warn("ADS The ad manager is on no canvas, so it cannot measure the banner.");
        else
            MyADBannerManager.Instance.SetBannerHeight(Maths.Round(root.Size.Y / Screen.Height * pixels));
    }

    /// <summary>
    /// An absent start screen counts as consent.
    /// </summary>
    private bool EditionAllowsBanner() =>
        aDType switch
        {
            ADType.Ovrald => !IsScreenTaken,
            ADType.BreltHaiWai => Canvas_Start_Brelt_overseas.Instance?.IsCanShowBanner() ?? true,
            _ => !IsGuoNei || (Canvas_Start_Brelt.Instance?.IsCanShowBanner() ?? true),
        };
}
