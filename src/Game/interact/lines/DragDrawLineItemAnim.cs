namespace SunnyLane.Game;

/// <summary>A point of a draw-and-cut path. It keeps the pen while the stretch before it is cut.</summary>
public sealed class DragDrawLineItemAnim : DragItemAnimLauncher
{
    /// <summary>Shown once the pen has been here.</summary>
    public SceneObject? imgNew;
    public float animTime = 0.1f;

    public override void AnimPlay(SceneObject targetGO)
    {
        Detain(targetGO);
        MyVantrel.Run(animTime, () => Release(targetGO));
        Owner.GetAbove<DrawAndCutPath>()?.AddScore();
        imgNew.SetActive(true);
    }
}
