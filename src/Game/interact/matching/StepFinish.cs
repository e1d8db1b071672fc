namespace SunnyLane.Game;

/// <summary>Beside a placing game: watches its places, and ends it shortly after the last is filled.</summary>
public sealed class StepFinish : Component
{
    private const float FinishDelay = 1.5f;

    public ItemFinish[] items = [];
    public MyMessage finishMessage = new();
    public CallbackEvent finishEvent = new();

    /// <summary>Raised for each place that is filled.</summary>
    public CallbackEvent checkEvent = new();

    public void FinishCheck()
    {
        checkEvent.Raise();
        if (items.Length > 0 && Array.TrueForAll(items, item => item.isFinish))
            MyVantrel.Run(FinishDelay, Finish);
    }

    public void Finish()
    {
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnStart()
    {
        items = [.. Need<RepeatedlyDragItemToChange>().TargetParent.AllBelow<ItemFinish>()];
        foreach (var item in items)
            item.Init(this);
    }
}
