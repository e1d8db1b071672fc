/*
 * Each stroke tweens the picture out to Reach and back to anchored zero, which therefore has to be
 * its resting place.
 */
namespace SunnyLane.Game;

/// <summary>Scrubs a picture to and fro twice, with a brushing sound.</summary>
public sealed class DragItemRub : Component
{
    private const float StrokeTime = 0.1f;

    private static readonly Vec Reach = (20, 20);

    public SceneObject displayTran = null!;

    public void AnimPlay()
    {
        Stroke();
        // A stroke lasts 0.1 out plus 0.1 back, so the second starts at 0.2, as the first ends.
        CallLater(2 * StrokeTime, Stroke);
    }

    private void Stroke() =>
        displayTran
            .MoveAnchoredTo(Reach, StrokeTime)
            .Then(() =>
            {
                MyPlaySound.Play(Globe.shuaSound);
                displayTran.MoveAnchoredTo(Vec.Zero, StrokeTime);
            });
}
