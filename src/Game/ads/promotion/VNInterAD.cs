using StartScreen = SunnyLane.Game.Canvas_Start_Brelt_overseas;

namespace SunnyLane.Game;

/// <summary>The house interstitial of the overseas edition: one of the maker's adverts, slid in over a paused game.</summary>
public sealed class VNInterAD : PromotionView
{
    private const float Paused = 0.001f;
    private const float SlideSeconds = 0.5f;
    private const string OpenRoad = "2";

    public SceneObject moveItem = null!,
        centerPos = null!,
        outScreenPos = null!;
    public Button clickBtn = null!,
        closeBtn = null!;
    public Image image = null!;

    /// <summary>Each advert shows as soon as it is ready.</summary>
    public bool isAutoShow = true;
    public bool isHorizontal;

    /// <summary>The advertised app's link.</summary>
    public string baoMing = "";
    public string ios_id = "";

    /// <summary>An advert is ready to show.</summary>
    public bool isStandby;

    private static VNInterAD? instance;
    private Routine? fetch;
    private Routine? slide;
    private bool isWaiting;

    public static VNInterAD? Instance => instance = instance.OrNull() ?? Scenes.Find<VNInterAD>();

    /// <summary>From a show to its close, during which it holds the game still.</summary>
    public bool isShowing { get; private set; }

    /// <summary>A pause would freeze the loader, which covers the close button. And consent comes before any advert.</summary>
    private static bool MustWait => MySceneLoader.IsBusy || Scenes.Find<PrivacyPolicyView>() is not null;

    public void GetData()
    {
        if (!IsLive)
            return;
        isStandby = false;
        fetch?.Stop();
        fetch = RunRoutine(
            AdvertServer.Post(
                "/v1/api/advert",
                ShowItem,
                ("country", StartScreen.StaticGetCountry()),
                ("app_code", StartScreen.StaticGetAppCode()),
                ("mac_ip", StartScreen.StaticGetMacIp())
            )
        );
    }

    /// <summary>Takes in the reply to an advert request.</summary>
    /// <summary>Readiness is <see cref="isStandby"/>, set when the picture arrives.</summary>
    public void Standby() { }

    public void ShowItem(string jsonValue)
    {
        if (
            AdvertServer.DataOf(jsonValue) is not { } data
            || data.Text(isHorizontal ? "landscape_image" : "portrait_image") is not { } imageUrl
            || (data.Text("advert_bag"), data.Text("ios_id"), data.Text("advert_id"))
                is not
                ({ } link, { } road, { } id)
        )
            return;
        StartScreen.StaticAdvert();
        fetch = RunRoutine(DownloadCachesMgr.DownloadImage(imageUrl, picture => TakeAdvert(picture, link, road, id)));
    }

    public void Show()
    {
        if (!isStandby || MyADManager.Instance is { IsHideAllAD: true })
        {
            Log.Trace("ADS The house advert is not ready.");
            return;
        }
        isWaiting = MustWait;
        if (isWaiting)
            return;
        MarkOpened();
        (isShowing, Clock.TimeScale) = (true, Paused);
        MyKorbex.DisplayTran(Owner, true);
        moveItem.LocalPosition = outScreenPos.LocalPosition;
        SlideTo(centerPos, Ease.OutBack, () => MyKorbex.Ray(moveItem, true));
        MyADManager.StaticHideBanner();
        StartScreen.StaticAdvertSuccess();
    }

    protected override void Dismiss()
    {
        slide?.Stop();
        Resume();
        MyKorbex.DisplayTran(Owner, false);
    }

    protected override void OnWake() => MyKorbex.DisplayTran(Owner, false);

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void OnStart()
    {
        if (MyADManager.Instance is { aDType: not MyADManager.ADType.BreltHaiWai })
        {
            Owner.Active = false;
            return;
        }
        isHorizontal = Screen.Width > Screen.Height;
        clickBtn.Clicked.Add(OpenApp);
        closeBtn.Clicked.Add(Close);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isWaiting || MustWait)
            return;
        isWaiting = false;
        Show();
    }

    protected override void OnDisabled() => Resume();

    /// <summary>The link changes together with the picture, since an earlier advert may still be on screen.</summary>
    private void TakeAdvert(Texture? picture, string link, string road, string id)
    {
        if (picture is null)
            return;
        image.Sprite = Sprite.From(picture);
        (baoMing, ios_id, isStandby) = (link, road, true);
        StartScreen.Instance?.SetAdvertId(id);
        if (isAutoShow)
            Show();
    }

    private void OpenApp()
    {
        if (ios_id == OpenRoad)
            StartScreen.ClickNewGameIcon(baoMing);
        else
            StartScreen.DownloadGame(baoMing);
        StartScreen.StaticADClick();
    }

    private void Close()
    {
        Resume();
        SlideTo(outScreenPos, Ease.OutExpo, () =>
        {
            MyKorbex.DisplayTran(Owner, false);
            MyADManager.StaticShowBanner();
            Finish();
        });
    }

    private void Resume()
    {
        if (isShowing)
            (isShowing, Clock.TimeScale) = (false, 1);
    }

    /// <summary>Replaces the slide under way, so that the end of an old close cannot hide a new show.</summary>
    private void SlideTo(SceneObject place, Ease ease, Action arrived)
    {
        slide?.Stop();
        MyKorbex.Ray(moveItem, false);
        slide = RunRoutine(Slide(moveItem.LocalPosition, place.LocalPosition, ease, arrived));
    }

    private IEnumerable<Wait> Slide(Vec from, Vec to, Ease ease, Action arrived)
    {
        for (var seconds = 0f; seconds < SlideSeconds; seconds += Clock.RealDelta)
        {
            moveItem.LocalPosition = from + (to - from) * ease.At(seconds / SlideSeconds);
            yield return Wait.NextFrame;
        }
        moveItem.LocalPosition = to;
        arrived();
    }
}
