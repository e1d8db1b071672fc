namespace SunnyLane.Game;

/// <summary>A target that fills up while an item is rubbed over it.</summary>
public class DragItemContinuousAnimBase : Component
{
    private const float StepTime = 0.1f;

    /// <summary>The seconds of rubbing that fill it.</summary>
    public float durationTime = 3;
    public FloatEvent valueChangeEvent = new();

    protected float value;

    /// <summary>One frame of rubbing. Tells whether the target is complete.</summary>
    public virtual bool Action1Time(DragItem dragItem)
    {
        if (LimitExec.Instance.IsUsable(nameof(Action1Time), StepTime, this))
        {
            value = Tally.Add(value, 1 / durationTime * StepTime);
            Anim1Time(dragItem);
        }
        valueChangeEvent.Raise(value);
        return value >= 1;
    }

    /// <summary>Shows one step of the filling.</summary>
    public virtual void Anim1Time(DragItem dragItem) => Log.Trace(dragItem.Name);
}
