namespace SunnyLane.Game;

/// <summary>
/// What the shelf places of the move-in games share: a new good dropped on one flies onto it, sparkles, and a second
/// later counts.
/// </summary>
public abstract class NewGoodsLanding : DragItemAnimLauncher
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
            MyPlaySound.PlayDef(SoundName.SmallSuccess);
        });
        MyVantrel.Run(1.2f, Landed);
    }

    public void Finish() => finEvent.Raise();

    /// <summary>The good stands on its place.</summary>
    protected abstract void Landed();
}
