namespace SunnyLane.Game;

// Three kinds of interstitial: the main one (Quintel), the alternative (ChartBoost) and the aggregator's (JuHe).
public sealed partial class MyADManager
{
    private const string AlternationKey = "ShowADTime";
    private const int AlternationLength = 5;
    private const float EarlyPlaySeconds = 120;

    /// <summary>The least gap between interstitials, in seconds, early in a run.</summary>
    public int InterIntervalTime1 = 40;

    /// <summary>The least gap later on.</summary>
    public int InterIntervalTime2 = 15;

    /// <summary>When a request last passed the gap test.</summary>
    public double lastQuintelInterShowTime;

    /// <summary>The start and the length of the timed interstitials' clock.</summary>
    public double lastADTime;
    public float targetADTime = 10;

    /// <summary>An interstitial is loaded.</summary>
    public bool IsInterStandBY;
    public double interStandbyTime;

    /// <summary>When a <see cref="MyInterADShow"/> last asked.</summary>
    internal double lastSceneInterTime = float.MinValue;

    public int InterIntervalTime => Clock.Now <= EarlyPlaySeconds ? InterIntervalTime1 : InterIntervalTime2;

    private bool IsTimeOver => Clock.Now - lastADTime > targetADTime;
    private bool IsOvraldNativeScene => aDType == ADType.Ovrald && theNamesShowNativeAD.HasCurrentScene();

    public static void StaticShowQuintelInterstitial() => Instance?.ShowQuintelInterstitial();

    public static void StaticShowQuintelInterstitial2() => Instance?.ShowQuintelInterstitial2();

    public static void StaticShowChartBoostInterstitial() => Instance?.ShowChartBoostInterstitial();

    public static void StaticShowJuHeInterstitial() => Instance?.ShowJuHeInterstitial();

    public static void StaticResetTimeOver() => Instance?.ResetTimeOver();

    public static bool StaticShowADWhenTimeOver_guoNei() => Instance?.ShowADWhenTimeOver_guoNei() ?? false;

    public static bool StaticShowADWhenTimeOver_haiWai() => Instance?.ShowADWhenTimeOver_haiWai() ?? false;

    public static bool StaticShowADWhenTimeOver_Zandu() => Instance?.ShowADWhenTimeOver_Zandu() ?? false;

    /// <summary>Asks for the edition's timed interstitial, and tells whether its clock had run out.</summary>
    public static bool StaticShowADWhenTimeOver() =>
        Instance?.aDType switch
        {
            null => false,
            ADType.Brelt or ADType.Pemra => StaticShowADWhenTimeOver_guoNei(),
            ADType.Zandu => StaticShowADWhenTimeOver_Zandu(),
            ADType.BreltHaiWai => StaticShowADWhenTimeOver_haiWai(),
            _ => Instance.ShowADWhenTimeOver(),
        };

    public void ShowQuintelInterstitial()
    {
        if (TakeGap() && !IsScreenTaken)
            AskForMainInterstitial();
    }

    /// <summary>The main kind, even over a review or a native ad.</summary>
    public void ShowQuintelInterstitial2()
    {
        if (TakeGap())
            AskForMainInterstitial();
    }

    public void ShowChartBoostInterstitial()
    {
        if (!TakeGap() || aDType == ADType.Zandu || IsScreenTaken || IsOvraldNativeScene)
            return;
        IsInterStandBY = false;
        HostBridge.Call("ShowChartBoostInterstitial");
    }

    public void ShowJuHeInterstitial()
    {
        if (TakeGap() && !IsScreenTaken && !IsOvraldNativeScene)
            HostBridge.Call("ShowInterstitialJuHe");
    }

    public void ShowInterstitial()
    {
        ResetTimeOver();
        Alternate(ShowChartBoostInterstitial);
    }

    public bool ShowADWhenTimeOver() => WhenTimeOver(ShowInterstitial);

    public bool ShowADWhenTimeOver_guoNei() => WhenTimeOver(() => Alternate(ShowDomesticPopUp));

    public bool ShowADWhenTimeOver_haiWai() => WhenTimeOver(() => Alternate(ShowOverseasPopUp));

    public bool ShowADWhenTimeOver_Zandu() => WhenTimeOver(ShowQuintelInterstitial);

    public void ResetTimeOver() => lastADTime = Clock.Now;

    public void SetInterIsStandBY(bool ready)
    {
        IsInterStandBY = ready;
        if (ready)
            interStandbyTime = Clock.Now;
    }

    public void ADInterIsReady() => IsInterStandBY = true;

    public void QuorinInterFinish() => StaticShowBanner();

    /// <summary>Starts a new gap if the last one is over, even if the request is refused afterwards.</summary>
    private bool TakeGap()
    {
        if (IsHideAllAD || Clock.Now <= lastQuintelInterShowTime + InterIntervalTime)
            return false;
        lastQuintelInterShowTime = Clock.Now;
        return true;
    }

    private void AskForMainInterstitial()
    {
        IsInterStandBY = false;
        interStandbyTime = Clock.Now;
        HostBridge.Call("ShowQuintelInterstitial");
    }

    private bool WhenTimeOver(Action show)
    {
        if (!IsTimeOver)
            return false;
        ResetTimeOver();
        show();
        return true;
    }

    /// <summary>The main kind, or something else every fifth time. The count runs on across launches.</summary>
    private void Alternate(Action everyFifth)
    {
        var turn = Prefs.GetInt(AlternationKey) + 1;
        Prefs.SetInt(AlternationKey, turn);
        if (turn % AlternationLength == 0)
            everyFifth();
        else
            ShowQuintelInterstitial();
    }
}
