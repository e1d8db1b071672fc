namespace SunnyLane.Game;

/// <summary>Holds a dropped item at a set place and tilt for a while, then sends it home.</summary>
public sealed class AnimTest : Component
{
    private const float MoveTime = 0.5f;
    private const float HoldTime = 2.5f;

    public SceneObject? target;
    public SceneObject pos1 = null!;

    public void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        targetGO.MoveTo(pos1.Position, MoveTime);
        targetGO.TurnTo(pos1.Angles, MoveTime);
        MyVantrel.Run(HoldTime, () =>
            targetGO.TurnTo(Vec.Zero, MoveTime).Then(() => SendHome(targetGO.Get<DragItem>()))
        );
    }

    private static void SendHome(DragItem? item)
    {
        item?.BackHome();
        // Coming home with no target left has finished it already.
        if (item is { isActive: true })
            item.PlayNext();
    }
}
