namespace SunnyLane.Game;

public sealed partial class MyADManager
{
    private const string AuthorityAskedKey = "权限获取";
    private const string BreltPermissionAskedKey = "权限获取GetQuanXian";
    private const float PermissionPause = 0.5f;

    /// <summary>Never ask for permissions after consent.</summary>
    public bool IsGuanBiQuanXian;

    /// <summary>The player's personalisation switch.</summary>
    public bool isHuoQuQuanXian;

    /// <summary>The steps after the privacy view have still to run.</summary>
    public bool isFirstStart = true;

    /// <summary>A domestic edition has started its ads.</summary>
    public bool isPlaying;

    public void Init()
    {
        if (IsGuoNei)
        {
            LoadingAnim.Instance.SetActive(false);
            AskAboutApps();
            isPlaying = true;
        }
        else if (aDType != ADType.Kalmor)
        {
            ShowOpenAD();
            if (aDType == ADType.Ovrald)
                CallLater(0.1f, ShowBanner);
            AskAboutApps();
            CallLater(1, () => isFirstStart = false);
        }
    }

    /// <summary>The player has passed the privacy view: asks for what the edition needs, then starts the ads.</summary>
    public void BreltInitEnd()
    {
        if (!isFirstStart)
            return;
        isFirstStart = false;
        switch (aDType)
        {
            case ADType.Pemra when isPemraJuHe:
                PemraLoginEnd();
                break;
            case ADType.Pemra:
                // Half a real second, since the privacy view may have slowed the game.
                CallLater(Clock.TimeScale * PermissionPause, PemraLoginEnd);
                HostBridge.Call("initLogin");
                break;
            case ADType.Zandu when !Prefs.Has(AuthorityAskedKey):
                ShowAuthority();
                CallLater(PermissionPause, ADInitStart);
                break;
            case ADType.Zandu:
                ADInitStart();
                break;
            default:
                AskBreltPermission();
                ADInitStart();
                break;
        }
    }

    public void PemraLoginEnd()
    {
        if (isHuoQuQuanXian)
            ShowAuthority();
        Clock.TimeScale = 1;
        ADInitStart();
    }

    public void ADInitStart()
    {
        HostBridge.Call("UMengStart");
        CallLater(0.2f, Init);
        CallLater(0.3f, ShowOpenAD);
    }

    /// <summary>Asks for permissions, once per installation.</summary>
    public void ShowAuthority()
    {
        if (Prefs.Has(AuthorityAskedKey))
            return;
        HostBridge.Call("showAuthority");
        Prefs.SetInt(AuthorityAskedKey, 1);
    }

    private void GreetHost()
    {
        if (aDType is ADType.Ovrald or ADType.BreltHaiWai && !Prefs.Has(MyAppLanguage.key))
            Prefs.SetInt(MyAppLanguage.key, (int)MyAppLanguageType.English);
        // Ovrald has no real country to go by, so the stored language decides.
        if (aDType == ADType.Ovrald)
            Canvas_Start_Brelt_overseas.Instance?.UpdateValue();
        if (aDType == ADType.BreltHaiWai)
            GetCountry();
        HostBridge.Call("IsBannerReady");
    }

    private void AskAboutApps()
    {
        GetQuorinPara();
        GetAppList();
    }

    private void AskBreltPermission()
    {
        if (IsGuanBiQuanXian || Prefs.Has(BreltPermissionAskedKey))
            return;
        var ask = aDType == ADType.Brelt && isHuoQuQuanXian;
        Log.Trace(ask ? "获取权限" : "不获取权限");
        if (!ask)
            return;
        HostBridge.Call("GetQuanXian");
        Prefs.SetInt(BreltPermissionAskedKey, 1);
    }
}
