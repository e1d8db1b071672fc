/*
 * Passes items from buttons to targets, one target per touch, and scrolls its own bar over time.
 * An item message picks the target, sends the item on after the delay and brings up the finish
 * button; pressing that reports the end and hides the list until the next play. Scroll requests
 * only record start, aim and length, and the frame step moves the bar from these, so a new request
 * replaces a running one.
 */
namespace SunnyLane.Game;

/// <summary>A list of item buttons that sends each touched item to its targets in turn, with arrows and a finish button.</summary>
public sealed class ScrollViewWithDressUpBtn : Component
{
    private const float WalkDelay = 0.8f;
    private const float ArrowScroll = 0.5f;
    private const float QuickScroll = 0.1f;
    private const float NearEnd = 0.05f;

    public List<SceneObject> triggerGOs = [];
    public SceneObject? finishBtn;
    public MyMessage finMsg = new();
    public CallbackEvent finEvent = new();
    public Button? leftBtn,
        rightBtn;
    public CallbackEvent<SceneObject> valueChangeEvent = new();

    /// <summary>Between an item's touch and its arrival at the target.</summary>
    public float delayTime;
    public float Down2TopDuration = ArrowScroll;

    public bool viewIsHide;
    public int currentTargetGOIndex;
    public double startTime;
    public float startValue;
    public bool isToRight;

    private float aim;
    private float length;
    private bool scrolling;
    private bool finishWired;

    private Scrollbar? Bar =>
        Get<ScrollView>() is { } view ? (view.Horizontal ? view.HorizontalBar : view.VerticalBar) : null;

    private ViewItemDisplay? FinishView => finishBtn?.Ensure<ViewItemDisplay>();

    public void Play()
    {
        viewIsHide = false;
        Get<ViewItemDisplay>()?.ShowImmediately();
        if (Get<SampleScrollView2>() is { } list)
        {
            list.ToBottom();
            CallLater(WalkDelay, list.ToTop);
        }
        if (finishBtn is null || finishWired)
            return;
        // Play can run again for the same list; a second listener would be added without this
        // mark.
        finishWired = true;
        PointerDown.Listen(finishBtn, Finish);
    }

    public void Hide() => Get<ViewItemDisplay>()?.Hide();

    /// <summary>New targets; the buttons below now send their items here, and the turn goes on where it was.</summary>
    public void ChangeTarget(List<SceneObject> triggerNews)
    {
        triggerGOs = triggerNews;
        foreach (var button in Owner.AllBelow<ButtonWithEvent>(includeInactive: true))
            button.clickMsg.TargetGO = Owner;
        foreach (var creator in Owner.AllBelow<DragBtnCreater>(includeInactive: true))
        {
            // Each drag button gets its own copy of the list, so changing one button's targets
            // leaves the others and this list's turn alone.
            if (creator.prafeb?.Ensure<DragBtn>() is { } copy)
                copy.myTriggerCheck.targetTriggers = [.. triggerNews];
        }
        FinishView?.HideImmediately();
    }

    public string GetActiveName() =>
        triggerGOs.Count > 0 ? triggerGOs[0].Get<ChangeDisplayManager>()?.GetActiveName() ?? "" : "";

    public void ToLeft() => ScrollTo(0, Down2TopDuration);

    public void ToRight() => ScrollTo(1, Down2TopDuration);

    /// <summary>
    /// Not a jump but a glide of 0.1 seconds, so the bar reaches the end some frames later.
    /// </summary>
    public void ToLeftImmediate() => ScrollTo(0, QuickScroll);

    public void ToRightImmediate() => ScrollTo(1, QuickScroll);

    /// <summary>An item button's message: the item goes to the next target.</summary>
    internal void ChangeDisplay(SceneObject paraGO)
    {
        if (triggerGOs.Count > 0)
        {
            // The targets may have been swapped for a shorter list since the last touch: index 2
            // with two targets left becomes 0.
            currentTargetGOIndex %= triggerGOs.Count;
            var target = triggerGOs[currentTargetGOIndex];
            currentTargetGOIndex = (currentTargetGOIndex + 1) % triggerGOs.Count;
            // The target is fixed at the touch, so later touches within the delay don't redirect
            // this item; a target destroyed meanwhile is passed over.
            MyVantrel.Run(delayTime, () => target.OrNull()?.Send(nameof(ChangeDisplayManager.ChangeDisplay), paraGO));
        }
        // Raised at the touch, without waiting for the delay, and even when there are no targets.
        valueChangeEvent.Raise(paraGO);
        FinishView?.Show(checkIsShowing: true);
    }

    protected override void OnStart()
    {
        if (leftBtn is not null && rightBtn is not null)
        {
            Bar?.Changed.Add(ShowArrows);
            leftBtn.Clicked.Add(ToLeft);
            rightBtn.Clicked.Add(ToRight);
        }
        FinishView?.HideImmediately();
    }

    protected override void OnFrame()
    {
        if (!scrolling || Bar is not { } bar)
            return;
        // Measured by the clock, not by frames: from 0.2 to 1 in 0.5 seconds, the bar stands at
        // 0.6 after 0.25. A length of zero goes straight to the aim.
        var share = length > 0 ? Maths.Clamp01((float)(Clock.Now - startTime) / length) : 1;
        bar.Value = Maths.Lerp(startValue, aim, share);
        scrolling = share < 1;
    }

    private void Finish()
    {
        if (viewIsHide)
            return;
        // Set before the message and event go out, so a press that arrives while they are handled,
        // or later, reports nothing twice.
        viewIsHide = true;
        finMsg.SendMessage();
        finEvent.Raise();
        Hide();
        if (FinishView is { isShowing: true } view)
            view.HideImmediately();
    }

    /// <summary>
    /// Listens only when both arrows exist. At 0.97 the right one goes, at 0.03 the left one, and
    /// from 0.05 to 0.95 both stay.
    /// </summary>
    private void ShowArrows(float value)
    {
        (leftBtn!.Owner.Active, rightBtn!.Owner.Active) = (true, true);
        if (value > 1 - NearEnd)
            rightBtn.Owner.Active = false;
        if (value < NearEnd)
            leftBtn.Owner.Active = false;
    }

    private void ScrollTo(float target, float seconds)
    {
        startValue = Bar?.Value ?? 0;
        Log.Trace("startValue:" + startValue);
        // A quick scroll leaves the arrows' own length as it was.
        (length, startTime, aim, isToRight, scrolling) = (seconds, Clock.Now, target, target > 0, true);
    }
}
