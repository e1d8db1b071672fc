namespace SunnyLane.Game;

/// <summary>Beside a drag item whose use is a short act: it snaps onto its target, vanishes, and the act is reported.</summary>
public abstract class SnapUse : Component
{
    private const float SnapTime = 0.25f;

    public bool IsDestoryWhenFinish;

    /// <summary>Sent on every use.</summary>
    public MyMessage actionMsg = new();

    /// <summary>Raised on every use.</summary>
    public CallbackEvent triggerEvent = new();

    /// <summary>The target.</summary>
    public SceneObject triggerPos = null!;

    private bool isSnapping;

    protected DragItem Item => Need<DragItem>();

    /// <summary>How long its entrance keeps it from being picked up.</summary>
    protected abstract float EntranceTime { get; }

    public void Play()
    {
        if (Get<ViewItemDisplay>() is { } view)
        {
            view.Show();
            CallLater(EntranceTime, Item.Play);
        }
        else
            Item.Play();
    }

    public virtual void ChangeTarget(SceneObject target) => Item.ChangeTarget(triggerPos = target);

    /// <summary>One use.</summary>
    public void Action()
    {
        if (isSnapping)
            return;
        isSnapping = true;
        // From here on the finger has no say: lifting it must not send the item home, which would finish it.
        Item.ActionStart();
        Item.MoveTo(triggerPos, SnapTime, AlignedCheckPoint: true);
        CallLater(SnapTime, Arrive);
    }

    public void ShowMark(Action? action) => Item.ShowMark(action);

    public void ShowGuideLoop() => Item.ShowGuideLoop();

    public void HideGuideLoop() => Item.HideGuideLoop();

    /// <summary>What follows the report. The item is transparent by then.</summary>
    protected abstract void AfterUse();

    private void Arrive()
    {
        isSnapping = false;
        Owner.Group.Alpha = 0;
        actionMsg.SendMessage();
        triggerEvent.Raise();
        AfterUse();
    }
}
