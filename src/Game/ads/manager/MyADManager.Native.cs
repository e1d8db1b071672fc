namespace SunnyLane.Game;

// Native ads on the loading screen, and the store's review prompt. Either keeps other ads away.
public sealed partial class MyADManager
{
    private const float ReviewSeconds = 5;
    private const string ReviewCountKey = "ReviewIOSJiShu";

    /// <summary>Scenes, in lower case, that are entered through the native-ad loading screen.</summary>
    public List<string> theNamesShowNativeAD = ["map", "ditu", "地图"];

    /// <summary>Scenes, in lower case, whose entry asks for a review.</summary>
    public List<string> theNamesShowReview = [""];

    /// <summary>Brelt skips the native-ad screen once, or always.</summary>
    public bool isSkipFirstNativeAD;
    public bool isSkipAllNativeAD;

    /// <summary>The native-ad screen ends by itself instead of waiting for a tap.</summary>
    public bool IsAutoPassLoading = true;
    public bool isNativeADShowing;
    public bool isNativeADReady;
    public bool isReviewShowing;

    /// <summary>How many reviews this run has asked for.</summary>
    public int ReviewTime;

    public static bool IsNativeADDisplayed => Instance is { } manager && showNativeADList.Contains(manager.aDType);

    /// <summary>How often <see cref="StaticShowReviewIOS"/> was called, over all launches.</summary>
    public static int ReviewIOSJiShu => Prefs.GetInt(ReviewCountKey);

    private bool IsScreenTaken => isReviewShowing || isNativeADShowing;

    public static void StaticShowNative() => Instance?.showNative();

    public static void StaticCloseNative()
    {
        // Zandu is no native-ad edition, yet shows one on the way back to the map.
        if (Instance is { } manager && (IsNativeADDisplayed || manager.isNativeADShowing))
            manager.closeNative();
    }

    public static void StaticShowReview()
    {
        if (Instance is { aDType: ADType.Ovrald } manager)
            manager.showReview();
    }

    // No host asks for a rating this way; scenes may still wire these.
    public static void StaticRateUs() { }

    public static void StaticRateUsWithAlert() { }

    public static void StaticShowReviewIOS()
    {
        if (Instance is not null)
            Prefs.SetInt(ReviewCountKey, ReviewIOSJiShu + 1);
    }

    public void showNative()
    {
        if (IsHideAllAD)
            return;
        isNativeADShowing = true;
        isNativeADReady = false;
        HostBridge.Call("showNative");
    }

    public void closeNative()
    {
        isNativeADShowing = false;
        HostBridge.Call("closeNative");
    }

    public void onNativeSuccess() => isNativeADReady = true;

    public void showReview()
    {
        if (ReviewTime > 0)
            return;
        ReviewTime++;
        isReviewShowing = true;
        CallLater(ReviewSeconds, () => isReviewShowing = false);
        HostBridge.Call("showReview");
    }
}
