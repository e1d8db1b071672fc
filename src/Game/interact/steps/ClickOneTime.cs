namespace SunnyLane.Game;

/// <summary>A step that waits for a tap, or for a press.</summary>
public sealed class ClickOneTime : PressStep
{
    /// <summary>The press is enough; the finger may stay down for the next step.</summary>
    public bool IsPointerDown;

    /// <summary>Off: it sends its message on every tap, and never reports.</summary>
    public bool oneTimeFinish = true;
    public MyMessage clickEvent = new();

    /// <summary>Its object fades out while <see cref="PressStep.manager"/> plays.</summary>
    public bool isActivationManager;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            return;
        isClicked = false;
        if (isActivationManager)
            ComeBack();
    }

    protected override void Listen(bool listens)
    {
        var taps = IsPointerDown ? This.Ensure<PointerDown>().trigger : This.Ensure<Button>().Clicked;
        taps.Remove(Click);
        if (listens)
            taps.Add(Click);
    }

    protected override void OnFrame()
    {
        if (isActivationManager && manager.Exists())
            This.Group.Alpha += (manager.isPlaying ? -1 : 1) * Clock.Delta / FadeTime;
        base.OnFrame();
    }

    private void Click()
    {
        isClicked = IsPointerDown;
        if (oneTimeFinish)
            NextStep();
        clickEvent.SendMessage();
        lastClickTime = Clock.Now;
    }
}
