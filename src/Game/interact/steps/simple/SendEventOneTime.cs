namespace SunnyLane.Game;

/// <summary>A step that tells an object something by name.</summary>
public sealed class SendEventOneTime : InstantStep
{
    public SceneObject? triggerGO;
    public string eventName = "Play";

    protected override void Act()
    {
        if (triggerGO.Exists())
            triggerGO.Send(eventName);
        else
            Log.Warn("triggerGO is null");
    }
}
