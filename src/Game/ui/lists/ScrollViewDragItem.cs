/*
 * Moves a pulled-out copy with the pointer and reports the drag's start and end. SetActive begins
 * it, OnFrame follows while input is held, and the first frame without it runs DragEnd. A static
 * list holds the items from OnStart to OnDestroyed, and ClearGroup uses it to destroy a group
 * together.
 */
namespace SunnyLane.Game;

/// <summary>A copy pulled out of a list. It follows the finger until that lifts.</summary>
public sealed class ScrollViewDragItem : Component
{
    public static readonly List<ScrollViewDragItem> ActiveScrollViewDragItems = [];

    public bool isActive;
    public string groupId = "";

    /// <summary>Both carry this copy's object as their value.</summary>
    public MyMessage dragStartMsg = new(),
        dragEndMsg = new();

    public static void ClearGroup(string targetGroupId)
    {
        // The query reads the list as the loop runs, so nothing may join or leave it until the
        // loop ends.
        foreach (var item in ActiveScrollViewDragItems.Where(item => item.groupId == targetGroupId))
            item.Owner.Destroy();
        ActiveScrollViewDragItems.RemoveAll(item => !item.Exists() || item.groupId == targetGroupId);
    }

    public void SetActive()
    {
        isActive = true;
        Report(dragStartMsg);
    }

    public void DragEnd()
    {
        isActive = false;
        Report(dragEndMsg);
    }

    public void InTrigger(Vec point, SceneObject other) => other.Get<TriggerActivation>()?.Activation(Owner);

    protected override void OnStart() => ActiveScrollViewDragItems.Add(this);

    protected override void OnDestroyed() => ActiveScrollViewDragItems.Remove(this);

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (Input.Held)
            Owner.Position = Input.WorldPosition;
        else
            DragEnd();
    }

    private void Report(MyMessage message)
    {
        // Set just before sending, because copies may share one message and the next report
        // overwrites the value.
        message.value = Owner;
        message.SendMessage();
    }
}
