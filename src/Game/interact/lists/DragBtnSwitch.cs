/*
 * Init picks the gesture from the list around the entry: a sideways pull in a vertical list, an
 * upright pull in a horizontal one, a plain press without a list. Listen ties that gesture to
 * ClickSelf, which plays the manager's chain and sends ClickMsg. The UI that it may hide returns
 * when the finger lifts.
 */
namespace SunnyLane.Game;

/// <summary>A step on a list entry: pulling the entry out, or pressing it outside a list, starts another chain.</summary>
public sealed class DragBtnSwitch : PressStep
{
    public bool HideUIWhenDrag;
    public bool firstHorizontal = true;
    public MyMessage ClickMsg = new();
    public bool isPointCheck;
    public bool isVerticalCheck;
    public bool isHorizontalCheck;

    public override void Init()
    {
        base.Init();
        var list = This.GetAbove<ScrollView>();
        isPointCheck |= list is null;
        isHorizontalCheck |= list is { Vertical: true };
        isVerticalCheck |= list is { Vertical: false };
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (!value)
            ComeBack();
    }

    protected override void Listen(bool listens)
    {
        if (!isHorizontalCheck && !isVerticalCheck)
        {
            PointerDown.Listen(This, ClickSelf, listens);
            return;
        }
        var direction = This.Ensure<DragDirectionCheckBtn>();
        // With this set, a pull of 60 across and 10 along is not sideways, as 60 is below 9 × 10;
        // without it, 9 × 60 exceeds 10 and it is.
        direction.firstHorizontal = firstHorizontal;
        // Both are removed first, so that listening again does not double the call; if both checks
        // are set, horizontal wins.
        direction.RemoveHorizontalListener(ClickSelf);
        direction.RemoveVerticalListener(ClickSelf);
        if (listens && isHorizontalCheck)
            direction.AddHorizontalListener(ClickSelf);
        else if (listens)
            direction.AddVerticalListener(ClickSelf);
    }

    protected override void OnFrame()
    {
        // Only the alpha changes, so the entry stays active and this method can show it again.
        if (manager.Exists())
            This.Group.Alpha = manager.isPlaying ? 0 : 1;
        base.OnFrame();
    }

    protected override void OnFingerLifted()
    {
        if (HideUIWhenDrag)
            UIView.Show();
    }

    private void ClickSelf()
    {
        isClicked = true;
        manager.OrNull()?.Play();
        lastClickTime = Clock.Now;
        ClickMsg.SendMessage();
        if (HideUIWhenDrag)
            UIView.Hide();
    }
}
