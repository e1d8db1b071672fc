namespace SunnyLane.Game;

/// <summary>Tells the radio buttons of a group which of them was pressed.</summary>
public readonly record struct GroupBtnEvent(string EventName, string groupId = "", SceneObject? clickGO = null)
{
    public const string ClickItem = "ClickItem";

    private static GroupBtnEvent last = new("");

    public static void Click(string groupId, SceneObject clickGO) =>
        Bus.Broadcast(last = new(ClickItem, groupId, clickGO));

    /// <summary>Sends the last click's group and object under another name.</summary>
    public static void Trigger(string eventName) => Bus.Broadcast(last = last with { EventName = eventName });
}
