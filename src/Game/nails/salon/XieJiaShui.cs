namespace SunnyLane.Game;

/// <summary>"Nail polish remover": dropped on the nail, it hides it in a puff and starts the finger over.</summary>
public sealed class XieJiaShui : DragItemAnimLauncher
{
    private const float PuffTime = 1;

    public override void AnimPlay(SceneObject targetGO)
    {
        base.AnimPlay(targetGO);
        var smoke = Owner.Parent!["yanwuzhedang"].Need<YanWuZheDang_Animi>();
        smoke.Rotate_SuiBingJi(smoke.time);
        MyVantrel.Run(PuffTime, () =>
        {
            var bottle = targetGO.Need<DragItem>();
            bottle.ChangeTarget(Owner);
            bottle.Play();
            smoke.Finish();
            MeiJia.instance?.Regain();
        });
    }
}
