namespace SunnyLane.Game;

/// <summary>"Camera": the photo view with a picture frame, a lens and a bar that zooms the subject.</summary>
public sealed class XiangJi : Component
{
    private const string BasePath = "group_fade/底";
    private const float MostZoom = 0.4f;
    private const float ZoomTime = 0.2f;
    private const float QuietTime = 0.5f;

    /// <summary>The picture frame.</summary>
    public SceneObject? xiangkuang;

    /// <summary>The lens.</summary>
    public SceneObject? jingtou;

    /// <summary>The zoom control, and the bar in it.</summary>
    public SceneObject? jiaoju,
        jiaojuchange;

    /// <summary>The subject that the zoom scales.</summary>
    public SceneObject? go;
    public bool isPlay;

    /// <summary>True while the zoom keeps quiet: it sounds once for each press.</summary>
    public bool isSound = true;

    private static XiangJi? current;

    public static XiangJi? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void Play()
    {
        SetOn(true);
        ScreenShotManager.Instance?.Show();
        jiaoju?.Need<ViewItemDisplay>().Show(checkIsShowing: true);
        jingtou?.Need<ViewItemDisplay>().Show(checkIsShowing: true);
    }

    public void Hide()
    {
        SetOn(false);
        ScreenShotManager.Instance?.Hide();
        jiaoju?.Need<ViewItemDisplay>().Hide(checkIsShowing: true);
        jingtou?.Need<ViewItemDisplay>().Hide(checkIsShowing: true);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        jiaojuchange?.Need<RangeControl>().Changed.Add(OnValueChangedPrivate);
        jiaojuchange?.Parent?[0].Ensure<PointerDown>().trigger.Add(ArmSound);
        MyVantrel.Run(QuietTime, ArmSound);
    }

    private void ArmSound() => isSound = false;

    private void SetOn(bool on)
    {
        isPlay = on;
        xiangkuang?.Active = on;
        ScreenShotManager.Instance?.Owner.Find(BasePath)?.Active = on;
    }

    private void OnValueChangedPrivate(float value)
    {
        if (!isSound)
            MyPlaySound.Play(Globe.lashenjingtouSound);
        isSound = true;
        go?.ScaleTo(1 + MostZoom * value, ZoomTime);
    }
}
