namespace SunnyLane.Game;

/// <summary>
/// On an entry of a scroll list: decides, once for each press, whether the finger goes sideways or up and down, and
/// keeps the list still along the other axis until the finger is lifted.
/// </summary>
public sealed class DragDirectionCheckBtn : Component, IPressHandler
{
    private const float DeadZone = 25;
    private const float FarthestDecision = 100;
    private const float Bias = 9;

    /// <summary>The list scrolls vertically.</summary>
    public bool checkVertical;

    /// <summary>The list scrolls horizontally.</summary>
    public bool checkHorizontal;

    /// <summary>Only a very flat pull is horizontal. Otherwise all but a very steep one is.</summary>
    public bool firstHorizontal = true;

    /// <summary>Declared for scenes; the decision does not read it.</summary>
    public bool StartDrag;

    private readonly CallbackEvent HorizontalEvent = new();
    private readonly CallbackEvent VerticalEvent = new();
    private ScrollView? scrollRect;
    private Vec mouseStartPos;
    private bool mouseMoveCheck;
    private bool isPointerDown;

    public int HorizontalEventCount => HorizontalEvent.ListenerCount;

    public int VerticalEventCount => VerticalEvent.ListenerCount;

    public void AddHorizontalListener(Action listener) => HorizontalEvent.Add(listener);

    public void AddVerticalListener(Action listener) => VerticalEvent.Add(listener);

    public void RemoveHorizontalListener(Action listener) => HorizontalEvent.Remove(listener);

    public void RemoveVerticalListener(Action listener) => VerticalEvent.Remove(listener);

    void IPressHandler.OnPress(Finger finger) =>
        (mouseMoveCheck, isPointerDown, mouseStartPos) = (true, true, Input.Position);

    protected override void OnStart()
    {
        scrollRect = Owner.GetAbove<ScrollView>();
        if (scrollRect is not null)
            (checkVertical, checkHorizontal) = (scrollRect.Vertical, scrollRect.Horizontal);
    }

    protected override void OnFrame()
    {
        if (!Input.Held)
            EndPress();
        else if (mouseMoveCheck && isPointerDown)
            Decide(Input.Position - mouseStartPos);
    }

    // An entry that is switched off in mid-pull must not leave its list locked.
    protected override void OnDisabled() => EndPress();

    private void Decide(Vec pull)
    {
        var (across, along) = (Math.Abs(pull.X), Math.Abs(pull.Y));
        if ((across < DeadZone && along < DeadZone) || pull.Length > FarthestDecision)
            return;
        mouseMoveCheck = false;
        if (firstHorizontal ? across > Bias * along : Bias * across > along)
        {
            if (checkVertical)
                scrollRect?.Vertical = false;
            HorizontalEvent.Raise();
        }
        else if (across < along)
        {
            if (checkHorizontal)
                scrollRect?.Horizontal = false;
            VerticalEvent.Raise();
        }
    }

    private void EndPress()
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        if (checkVertical)
            scrollRect?.Vertical = true;
        if (checkHorizontal)
            scrollRect?.Horizontal = true;
    }
}
