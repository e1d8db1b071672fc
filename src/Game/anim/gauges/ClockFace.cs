namespace SunnyLane.Game;

/// <summary>What the two clocks share: pop up, turn the hands with a tick every half second, and go away.</summary>
public abstract class ClockFace : Component
{
    private const float PopUpTime = 0.8f;
    private const float TickGap = 0.5f;

    /// <summary>The minute hand and the hour hand.</summary>
    public SceneObject rotate1 = null!,
        rotate2 = null!;
    public Vec angle1 = (0, 0, -720),
        angle2 = (0, 0, -60);

    /// <summary>Seconds until the hands stop, the pop-up included.</summary>
    public float duration = 3;

    private ViewItemDisplay View => Need<ViewItemDisplay>();

    public void Play()
    {
        var wait = View.isShowing ? 0 : PopUpTime;
        Show();
        SetHands();
        MyVantrel.Run(wait, () => Run(Math.Max(duration - wait, 0)));
    }

    public void Show() => View.Show(checkIsShowing: true);

    public void Hide() => View.Hide();

    protected abstract void SetHands();

    protected virtual void TurnHands(float seconds)
    {
        MyKorbex.Rotate(rotate1, angle1, seconds);
        MyKorbex.Rotate(rotate2, angle2, seconds);
    }

    protected virtual void TimeIsUp() => Hide();

    private void Run(float seconds)
    {
        TurnHands(seconds);
        for (var tick = 0; tick < Maths.Round(seconds / TickGap); tick++)
            MyVantrel.Run(tick * TickGap, () => MyPlaySound.Play(Sfx.Clock));
        MyVantrel.Run(seconds, TimeIsUp);
    }
}
