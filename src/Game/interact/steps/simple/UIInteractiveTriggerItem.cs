namespace SunnyLane.Game;

/// <summary>A step that holds the chain until something else calls its <see cref="UIInteractiveItem.NextStep"/>.</summary>
public sealed class UIInteractiveTriggerItem : UIInteractiveItem
{
    public SceneObject? triggerGO;
    public string triggerEventName = "Play";

    public void SendEvent() => triggerGO.OrNull()?.Send(triggerEventName);
}
