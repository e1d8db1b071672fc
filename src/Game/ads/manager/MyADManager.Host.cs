/*
 * Carries messages between the game and its host. Requests go out through HostBridge.Call under a
 * fixed name, and TakeAnswer turns an incoming name and text into a call on this manager. The two
 * directions are not tied together: a request returns nothing to its caller, and an answer takes
 * effect whenever it arrives.
 */
using System.Globalization;

namespace SunnyLane.Game;

// The host's answers, and the requests that pass straight through to it.
public sealed partial class MyADManager
{
    public static void ShowNewGame(string link) => HostBridge.Call("onApp", link);

    public static void DownloadNewGame(string link) => HostBridge.Call("onDownApp", link);

    public void GetCountry() => HostBridge.Call("GetCountry");

    public void GetQuorinPara() => HostBridge.Call("GetPara");

    /// <summary>
    /// Ovrald does not ask the host: an empty list is delivered at once, so the start screens still
    /// get their call.
    /// </summary>
    public void GetAppList()
    {
        if (aDType == ADType.Ovrald)
            SetAppList("");
        else
            HostBridge.Call("GetAppList");
    }

    public void ShowOpenAD() => HostBridge.Call("showOpen");

    public void ShowOpenBackAD() => HostBridge.Call("showOpenBack");

    public void ShowSplashView() => HostBridge.Call("ShowSplash");

    public void IsInterReady() => HostBridge.Call("IsInterViewReady");

    public void IsRewardReady() => HostBridge.Call("IsRewardVideoReady");

    public void IsNativeReady() => HostBridge.Call("IsNativeReady");

    /// <summary>Opens the host's privacy page.</summary>
    public void YinSi() => HostBridge.Call("ShowYinSi");

    public void PemraExit() => HostBridge.Call("onPemraExitDialog");

    /// <summary>Opens the game centre, where there is one.</summary>
    public void MoreGame()
    {
        if (HasGameCentre)
            HostBridge.Call("MoreGameBtnClick");
    }

    public void AddHarrowbyInfo(string text) => Report("addHarrowbyInfo", text);

    public void AddHarrowbyLevel(int level) => Report("addHarrowbyLevel", level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Acts on an answer and tells whether it is a known one. Only these names can be reached from outside.</summary>
    internal bool TakeAnswer(string method, string text)
    {
        // The names come from nameof, so renaming one of these methods also changes the name the
        // host has to send. Handlers without a parameter ignore the text.
        Action? effect = method switch
        {
            nameof(SetAppList) => () => SetAppList(text),
            nameof(SetQuorinPara) => () => SetQuorinPara(text),
            nameof(SetCountry) => () => SetCountry(text),
            nameof(getBannerHeight) => () => getBannerHeight(text),
            nameof(PemraLoginEnd) => PemraLoginEnd,
            nameof(CloseBanner) => CloseBanner,
            nameof(HideBanner) => HideBanner,
            nameof(QuorinInterFinish) => QuorinInterFinish,
            nameof(ADInterIsReady) => ADInterIsReady,
            nameof(RewardSuccess) => RewardSuccess,
            nameof(RewardFailed) => RewardFailed,
            nameof(RewardFinish) => RewardFinish,
            nameof(RewardClose) => RewardClose,
            nameof(PingBiReward) => PingBiReward,
            nameof(onNativeSuccess) => onNativeSuccess,
            nameof(HideAD) => HideAD,
            _ => null,
        };
        effect?.Invoke();
        // The names listed here need no action but still count as known, while a name in neither
        // set gives false.
        return effect is not null
            || method is "onOpenSuccess" or "onOpenFail" or "onOpenEnd" or "onNativeClose" or "RewardFailed_TopOn";
    }

    /// <summary>
    /// Drops the message on every edition but Ovrald, so callers such as OnSceneLoadEnd can report
    /// without checking the edition first.
    /// </summary>
    private void Report(string method, string text)
    {
        if (aDType == ADType.Ovrald)
            HostBridge.Call(method, text);
    }
}
