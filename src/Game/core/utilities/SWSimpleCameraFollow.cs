/*
 * Moves its object to the target's position each frame, keeping the depth it had on waking. With
 * animMove it glides by a tween that is replaced every frame, and otherwise it jumps. ChangeTarget
 * jumps at once and holds the following back for a moment.
 */
namespace SunnyLane.Game;

/// <summary>On the camera's mount: follows a target, gliding or at once.</summary>
public sealed class SWSimpleCameraFollow : Component
{
    private const float PauseAfterChange = 0.1f;

    public SceneObject? target;
    public bool animMove = true;
    public bool isPlaying = true;

    private Vec startPos;
    private Tween? tweener;

    public void ChangeTarget(SceneObject targetNew)
    {
        isPlaying = false;
        tweener?.Kill();
        target = targetNew;
        Owner.Position = GoalAt(targetNew);
        MyVantrel.Run(PauseAfterChange, () => isPlaying = true);
    }

    protected override void OnWake() => startPos = Owner.Position;

    protected override void OnFrame()
    {
        if (!isPlaying || !target.Exists())
            return;
        var goal = GoalAt(target);
        tweener?.Kill();
        // The duration equals the distance, so a gap of 3 gets 3 seconds; at no distance no tween
        // starts.
        if (!animMove)
            Owner.Position = goal;
        else if (Owner.Position.DistanceTo(goal) is > 0 and var distance)
            tweener = Owner.MoveTo(goal, duration: distance);
    }

    private Vec GoalAt(SceneObject item) => item.Position with { Z = startPos.Z };
}
