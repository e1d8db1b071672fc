namespace SunnyLane.Game;

/// <summary>A drop step for the scissors: what they are dropped on is snipped away at once.</summary>
public sealed class Lv3_1JiandaoAnim : DragItemAnimLauncher
{
    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        DragItemActionStart(targetGO);
        MyPlaySound.Play("剪子");
        Owner.Active = false;
        finEvent.Raise();
        Release(targetGO);
    }

    public void Play() { }
}
