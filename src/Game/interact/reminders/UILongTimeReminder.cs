namespace SunnyLane.Game;

/// <summary>Shakes a control that has not been pressed for a while.</summary>
public sealed class UILongTimeReminder : Component
{
    /// <summary>Long enough for other components to have set their own listeners up.</summary>
    private const float ListenDelay = 0.1f;

    public float waitTime = 5;

    private double lastReminderTime;

    public void UpdateReminderTime() => lastReminderTime = Clock.Now;

    public void ActionOneTime() => UpdateReminderTime();

    protected override void OnStart() => CallLater(ListenDelay, InitInvoke);

    protected override void OnFrame()
    {
        if (Clock.Now <= lastReminderTime + waitTime)
            return;
        MyKorbex.PunchRotation(Owner);
        UpdateReminderTime();
    }

    private void InitInvoke()
    {
        Get<Button>()?.Clicked.Add(ActionOneTime);
        Get<PointerDown>()?.trigger.Add(ActionOneTime);
    }
}
