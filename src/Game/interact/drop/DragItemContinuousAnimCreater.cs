namespace SunnyLane.Game;

/// <summary>
/// The outline of a rubbed target made of several touch places. Only its end is wired: the filling itself is not
/// played by any scene.
/// </summary>
public class DragItemContinuousAnimCreater : Component
{
    /// <summary>The seconds of rubbing that would fill it.</summary>
    public float durationTime = 3;
    public SceneObject? dragItemGO;
    public TouchPack[] touchPacks = [];

    /// <summary>How close, in UI units, the item would have to come to a touch place.</summary>
    public float rangeWidth = 50;
    public CallbackEvent finEvent = new();

    protected float value;

    public void Play() { }

    public void ValueChange(float value) { }

    public void Finish() => finEvent.Raise();
}

/// <summary>A touch place, with what it would show and hide.</summary>
public sealed record TouchPack(SceneObject? touchGO, SceneObject[] displayTranArray, SceneObject[] hideTranArray);
