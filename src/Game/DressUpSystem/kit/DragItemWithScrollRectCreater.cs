namespace SunnyLane.Game;

/// <summary>The settings of a tool that is pulled out of a list. Once started, it tells when the tool is picked up.</summary>
public sealed class DragItemWithScrollRectCreater : Component
{
    public bool isPlayWhenHorizontal = true;

    public float moveBenchmarkValue = 1;
    public bool isAutoInit;
    public CallbackEvent dragStartEvent = new();

    private bool listening;

    public void Init()
    {
        if (listening || Get<DragItem>() is not { } tool)
            return;
        listening = true;
        tool.ChildActionStartEvent.Add(() => dragStartEvent.Raise());
    }

    protected override void OnStart()
    {
        if (isAutoInit)
            Init();
    }
}
