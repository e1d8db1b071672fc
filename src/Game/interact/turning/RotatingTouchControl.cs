/*
 * Turns hovering into steps: entering the area arms startCheck, and OnFrame then takes a step
 * whenever the finger has moved and the interval has passed. Turn in the base class does the
 * turning and counts the progress. The step that completes it sends the messages and fades the
 * area out.
 */
namespace SunnyLane.Game;

/// <summary>A round area, such as a knob, that any rubbing turns. It shows its progress on the shared bar.</summary>
public sealed class RotatingTouchControl : TurningControl, IHoverHandler
{
    private const float ShortestMove = 0.01f;

    public CallbackEvent finEvent = new();
    public bool ShowProgressBar = true;

    private Vec lastTouchPos;

    public void Play()
    {
        (lastTouchPos, lastCheckTime) = (Input.Position, Clock.Now);
        MyKorbex.FadeWithRay(Owner, 1, FadeTime);
    }

    public void Finish() => MyKorbex.FadeWithRay(Owner, 0, FadeTime);

    void IHoverHandler.OnEnter(Finger finger) => startCheck = true;

    void IHoverHandler.OnExit(Finger finger) => startCheck = false;

    /// <summary>
    /// Without this, a control disabled under the finger could still be armed when it is enabled
    /// again.
    /// </summary>
    protected override void OnDisabled() => startCheck = false;

    protected override void OnFrame()
    {
        // The distance is measured from the last step, not the last frame, so slow rubbing adds up
        // until it counts.
        if (!startCheck || !IsStepDue || Input.Position.DistanceTo(lastTouchPos) <= ShortestMove)
            return;
        lastTouchPos = Input.Position;
        // Must come before Turn, which raises completion above zero.
        if (ShowProgressBar && completion <= 0)
            ProgressBar.Instance?.ShowWithZero();
        var completes = Turn(Sfx.Ratchet);
        ProgressBar.Instance?.UpdateValue(completion, TurnTime);
        if (!completes)
            return;
        // The delay outlasts the bar's last move of TurnTime.
        MyVantrel.Run(FadeTime, () => ProgressBar.Instance?.Hide());
        finMsg.SendMessage();
        finEvent.Raise();
        Finish();
    }
}
