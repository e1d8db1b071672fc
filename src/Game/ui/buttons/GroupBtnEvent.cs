namespace SunnyLane.Game;

/// <summary>Tells the radio buttons of a group which of them was pressed.</summary>
public readonly record struct GroupBtnEvent(string EventName, string groupId = "", SceneObject? clickGO = null)
{
    public const string ClickItem = "ClickItem";

    private static string lastGroup = "";

    // Held weakly, so that the button last pressed does not keep its scene after it is left.
    private static readonly WeakReference<SceneObject?> lastClicked = new(null);

    public static void Click(string groupId, SceneObject clickGO)
    {
        lastGroup = groupId;
        lastClicked.SetTarget(clickGO);
        Bus.Broadcast(new GroupBtnEvent(ClickItem, groupId, clickGO));
    }

    /// <summary>Sends the last click's group and object under another name.</summary>
    public static void Trigger(string eventName) =>
        Bus.Broadcast(new GroupBtnEvent(eventName, lastGroup, lastClicked.TryGetTarget(out var go) ? go : null));
}
