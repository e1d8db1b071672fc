/*
 * Opens and closes the panel from its two buttons and keeps the personalisation switch in step
 * with the value stored under SwitchKey. The privacy view writes that same key and may set
 * isSwitch here directly, so OnStart reads the store again before it draws the switch. The advert
 * banner is put away while the panel is open and asked for again on closing.
 */
namespace SunnyLane.Game;

/// <summary>The customer-service panel, with the switch for personalised recommendations.</summary>
public sealed class CustomerServiceCtrl : Component
{
    public const string SwitchKey = "CustomerServiceCtrl_IsSwitch";

    public ViewItemDisplay bgView = null!;
    public ViewItemDisplay contentView = null!;
    public Button openBtn = null!;
    public Button closeBtn = null!;
    public bool isSwitch;
    public bool isShowing;
    public float touchTime;

    private Button switchBtn = null!;
    private SceneObject switchKai = null!;
    private SceneObject switchGuan = null!;

    public void Show()
    {
        bgView.Show(checkIsShowing: true);
        contentView.Show(checkIsShowing: true);
        MyADManager.StaticHideBanner();
        isShowing = true;
    }

    public void Hide()
    {
        bgView.Hide(checkIsShowing: true);
        contentView.Hide(checkIsShowing: true);
        // On BreltHaiWai the banner is asked for through the overseas start screen; on other
        // editions, or with no manager, through the manager's static call.
        if (MyADManager.Instance?.aDType == MyADManager.ADType.BreltHaiWai)
            Canvas_Start_Brelt_overseas.Instance?.ShowBanner();
        else
            MyADManager.StaticShowBanner();
        isShowing = false;
    }

    public void ClickSwitch()
    {
        MyPlaySound.Play(Globe.clickSound);
        isSwitch = !isSwitch;
        show_kaiguan();
        PlayerSaveData.SetBool(SwitchKey, isSwitch);
    }

    /// <summary>Shows the switch as on ("kai") or off ("guan").</summary>
    public void show_kaiguan() => (switchKai.Active, switchGuan.Active) = (isSwitch, !isSwitch);

    // Found on waking, since the privacy view may set the switch before this has started.
    protected override void OnWake()
    {
        switchBtn = Owner["content/SwitchBtn"].Need<Button>();
        (switchKai, switchGuan) = (switchBtn.Owner["kai"], switchBtn.Owner["guan"]);
    }

    protected override void OnStart()
    {
        openBtn.Clicked.Add(Show);
        closeBtn.Clicked.Add(Hide);
        switchBtn.Clicked.Add(ClickSwitch);
        // With nothing stored, isSwitch keeps the value it already has.
        if (Prefs.Has(SwitchKey))
            isSwitch = Prefs.GetInt(SwitchKey) != 0;
        show_kaiguan();
    }

    protected override void OnFrame()
    {
        // Touches count only while the panel is open, and touchTime goes in by reference so the
        // hold can build up over frames.
        if (TesterHold.Completes(ref touchTime, isShowing && Input.TouchCount > 0))
            MyADManager.StaticShowRewardVideo();
    }
}
