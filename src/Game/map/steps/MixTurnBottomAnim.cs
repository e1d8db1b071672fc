namespace SunnyLane.Game;

/// <summary>A target that flips back and forth while an item is held on it. It never fills.</summary>
public sealed class MixTurnBottomAnim : DragItemContinuousAnim
{
    private const float FlipGap = 0.1f;

    public SceneObject target = null!;
    public CallbackEvent finEvent = new();

    public override bool Action1Time(DragItem dragItem)
    {
        if (LimitExec.Instance.IsUsable("anim", FlipGap, this))
        {
            var angles = target.LocalAngles;
            target.LocalAngles = angles with { Y = (angles.Y + 180) % 360 };
        }
        return false;
    }

    /// <summary>It runs by the held item alone.</summary>
    public void Play() { }

    public void Finish() => finEvent.Raise();
}
