namespace SunnyLane.Game;

/// <summary>"Needle": one stitch, down and up again. The needle and its two places share a parent.</summary>
public sealed class ZhenCtrl : Finishable
{
    private const float StrokeTime = 0.25f;

    public SceneObject display = null!;
    public SceneObject startPos = null!,
        endPos = null!;

    public void AnimPlay()
    {
        display.KillTweens();
        display.LocalPosition = startPos.LocalPosition;
        display
            .MoveLocalTo(endPos.LocalPosition, StrokeTime)
            .Then(() => display.MoveLocalTo(startPos.LocalPosition, StrokeTime));
        MyPlaySound.Play(Sfx.Stitch);
    }

    protected override void OnStart() => display.LocalPosition = startPos.LocalPosition;
}
