namespace SunnyLane.Game;

/// <summary>The settings fan: menu buttons that slide out from behind the settings button.</summary>
public sealed class ButtonPackage : Singleton<ButtonPackage>
{
    private const string PhotoViewPath = "Canvas_public_相机/View/ScreenShotPackage横屏";
    private const float UsualTime = 0.3f;
    private const float Tilt = 60;

    public ButtonItem[] items = [];
    public bool isOpen;

    /// <summary>The distance between two slots.</summary>
    public float space = 200;
    public Button? cancelBtn;
    public Button? startBtn;
    public Button? settingBtn;
    public Button? mapBtn;
    public MyMessage finMsg = new();
    public CallbackEvent finEvent = new();

    private SceneObject? mask;

    private static ButtonPackage? current;

    /// <summary>The scene's fan, or null. Asking for the instance would make an empty one.</summary>
    public static ButtonPackage? InScene
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void ChangeDisplay(bool value, float time = -1)
    {
        isOpen = value;
        foreach (var item in items)
            SlideTo(item.Owner, isOpen ? item.displayInfo2 : item.displayInfo1, time < 0 ? UsualTime : time);
    }

    public void ChangeDisplay(float time = -1) => ChangeDisplay(!isOpen, time);

    /// <summary>Opens the fan.</summary>
    public void DisplayType1()
    {
        mask ??= MakeCatcher();
        MyKorbex.Ray(mask, true);
        ChangeDisplay(true);
    }

    /// <summary>Folds the fan and closes the photo view.</summary>
    public void DisplayType2()
    {
        ChangeDisplay(false);
        if (Scenes.FindObject(PhotoViewPath) is not { } photoView)
            return;
        photoView.Need<ScreenShotManager>().Hide();
        Finish();
    }

    public void CloseMask()
    {
        DisplayType2();
        MyKorbex.Ray(mask, false);
    }

    /// <summary>Folds the fan and leaves the photo view as it is.</summary>
    public void CloseMask_()
    {
        ChangeDisplay(false);
        MyKorbex.Ray(mask, false);
    }

    public void Finish()
    {
        finMsg.SendMessage();
        finEvent.Raise();
    }

    public void Show() => Need<ViewItemDisplay>().Show();

    public void Hide() => Need<ViewItemDisplay>().Hide();

    protected override void OnWake()
    {
        InScene = this;
        if (items.Length == 0)
            items = [.. Owner.AllBelow<ButtonItem>()];
        ChangeDisplay(false, 0);
        cancelBtn?.Clicked.Add(DisplayType2);
        settingBtn?.Clicked.Add(DisplayType1);
        startBtn?.Clicked.Add(Ensure<SceneChangeCtrl>().ToStart);
        mapBtn?.Clicked.Add(Ensure<SceneChangeCtrl>().ToMap);
        foreach (var item in items)
            SuitEdition(item.Owner);
    }

    private static void SuitEdition(SceneObject item)
    {
        if (item.Name == "Like")
            item.GetBelow<Button>()?.Ensure<LikeBtn2>();
        if (
            item.Name.Equals("more", StringComparison.OrdinalIgnoreCase)
            && MyADManager.Instance is { aDType: MyADManager.ADType.Pemra, isPemraJuHe: false }
        )
            item.Active = false;
    }

    private void SlideTo(SceneObject button, ButtonItem.ButtonDisplayInfo slot, float time)
    {
        var half = time / 2;
        button.KillTweens();
        if (slot.isDisplay)
            MyKorbex.DisplayTran(button, true);
        // The tilt is made first so that it ends before the move's completion turns the button back.
        button.TurnLocalTo(Tilt, half).After(half);
        button
            .MoveLocalTo(slot.Position(space), time)
            .Then(() => button.TurnLocalTo(0, half).Then(() => MyKorbex.DisplayTran(button, slot.isDisplay)));
    }

    /// <summary>An invisible layer behind everything else on the canvas, so that a tap beside the fan folds it.</summary>
    private SceneObject MakeCatcher() =>
        MyKorbex
            .CanvasOf(Owner.Parent)
            .Sheet("blackMask")
            .OnClick(CloseMask)
            .Faded()
            .Also(catcher => catcher.SendToBack());
}
