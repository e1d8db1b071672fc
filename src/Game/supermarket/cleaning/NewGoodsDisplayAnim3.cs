namespace SunnyLane.Game;

/// <summary>A shelf place that takes a new good in the swap, and tells the swap once it stands there.</summary>
public sealed class NewGoodsDisplayAnim3 : DragItemAnimLauncher
{
    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        DragItemActionStart(targetGO);
        targetGO.Group.Blocks = false;
        targetGO.Ensure<Canvas>().OverridesOrder = true;
        targetGO.SetParent(Owner.Parent);
        targetGO.MoveTo(Owner.Position, 0.2f);
        MyVantrel.Run(0.2f, () =>
        {
            ParticleManager.SmallSuccess(Owner);
            MyPlaySound.SmallSuccess();
        });
        MyVantrel.Run(1.2f, () => ReplenishmentGame2.Instance.MoveInAddScore(Owner));
    }

    public void Finish() => finEvent.Raise();
}
