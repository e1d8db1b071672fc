namespace SunnyLane.Game;

/// <summary>A place of a placing game. It is done, and is sent "Show", when something first activates it.</summary>
public sealed class ItemFinish : Component
{
    public StepFinish? stepFinish;
    public bool isFinish;
    public CallbackEvent TriggerEvent = new();

    public void Init(StepFinish watcher) => stepFinish = watcher;

    protected override void OnStart() => Ensure<TriggerActivation>().OnTrigger.Add((_, _) => Fill());

    private void Fill()
    {
        if (isFinish)
            return;
        isFinish = true;
        TriggerEvent.Raise();
        TriggerActivation.Retire(Owner);
        Owner.Send("Show");
        stepFinish?.FinishCheck();
    }
}
