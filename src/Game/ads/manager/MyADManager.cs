namespace SunnyLane.Game;

/// <summary>Makes the game behave as its store edition, and decides when to ask the host for which ad.</summary>
/// <remarks>It outlives scene loads, and so must its timers: they are its own calls, not delayed actions.</remarks>
public sealed partial class MyADManager : Component
{
    /// <summary>The store editions.</summary>
    public enum ADType
    {
        /// <summary>Any edition, in a component's list of conditions.</summary>
        All = -1,
        Ovrald,
        Kalmor,
        Brelt,
        BreltHaiWai,
        Zandu,
        Pemra,
    }

    private const float FastForward = 10;

    private static readonly ADType[] showNativeADList = [ADType.Ovrald, ADType.Brelt, ADType.BreltHaiWai];

    public ADType aDType = ADType.Ovrald;
    public CompanyType companyType = CompanyType.Telvan;
    public List<ADType> guoNeiList = [ADType.Brelt, ADType.Zandu, ADType.Pemra];

    /// <summary>This app's id at the domestic promotion server.</summary>
    public string ChengShiID = "199";

    /// <summary>Pemra runs through the host's ad aggregator.</summary>
    public bool isPemraJuHe = true;

    /// <summary>Zandu has its game centre.</summary>
    public bool isZanduGame = true;
    public bool IsHideAllAD;

    /// <summary>The more-games views hand over to the host's own page.</summary>
    public bool IsPingBiMoreGame;
    public string StartSceneName = SceneNames.Title;
    public string MapSceneName = SceneNames.Town;

    public static MyADManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static bool HasGameCentre => Instance is { aDType: ADType.Zandu, isZanduGame: true };

    /// <summary>This is Pemra without the aggregator.</summary>
    public static bool IsPlainPemra => Instance is { aDType: ADType.Pemra, isPemraJuHe: false };

    /// <summary>This is a domestic edition.</summary>
    public bool IsGuoNei => guoNeiList.Contains(aDType);

    public void HideAD() => IsHideAllAD = true;

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        GreetHost();
    }

    protected override void OnStart()
    {
        LowerSceneLists();
        if (aDType == ADType.Brelt)
            DomesticServer.ReportStart(ChengShiID);
        // Domestic editions wait for the privacy step.
        if (!IsGuoNei)
            Init();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed("W"))
            Clock.TimeScale = FastForward;
        if (Input.KeyPressed("S"))
            Clock.TimeScale = 1;
        ReloadStaleVideo();
        WatchFiveFingerHold();
        ForgetGoneScene();
    }
}
