/*
 * Shuts a dropped good off from touch, hangs it on the slot and moves it to the start point and
 * then the end point. AddScoreEvent follows on a timer of its own, and the swap game counts its
 * discarded goods from that event.
 */
namespace SunnyLane.Game;

/// <summary>The bin of the swap: an old good dropped on it is thrown in, and counted once.</summary>
public sealed class LaJiTongAnim2 : DragItemAnimLauncher
{
    public SceneObject slot = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public CallbackEvent AddScoreEvent = new();

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        targetGO.Group.Blocks = false;
        DragItemActionStart(targetGO);
        if (targetGO.Get<Canvas>() is { } canvas)
            canvas.OverridesOrder = false;
        targetGO.SetParent(slot);
        targetGO.MoveTo(startPos.Position, 0.2f);
        MyVantrel.Run(0.2f, () =>
            targetGO.OrNull()?.MoveTo(endPos.Position, 1).Then(() => MyPlaySound.Play(StoreSounds.IntoBin))
        );
        // 0.2 seconds to the start point plus 1 second to the end point; being a separate timer,
        // it counts the good even if the good no longer exists by then.
        MyVantrel.Run(1.2f, AddScore);
    }

    public void AddScore() => AddScoreEvent.Raise();

    public void Finish() => finEvent.Raise();
}
