namespace SunnyLane.Game;

/// <summary>A fly's hit area: the swatter dropped on it swings down, and the fly is swatted.</summary>
public sealed class GhostChuiZiAnim : DragItemAnimLauncher
{
    /// <summary>Holds the swatter while it swings.</summary>
    public SceneObject slot = null!;
    public SceneObject? xingXingGO;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        var fly = Owner.GetAbove<GhostItemCtrl>();
        // A fly already swatted fades away with whatever hangs on it: the swatter must not be taken along.
        if (fly is null || fly.isDead)
        {
            Release(targetGO);
            return;
        }
        DragItemActionStart(targetGO);
        fly?.AnimStop();
        targetGO.Ensure<Canvas>().OverridesOrder = true;
        targetGO.SetParent(slot);
        targetGO.MoveLocalTo(Vec.Zero, 0.1f);
        targetGO.TurnLocalTo(Vec.Zero, 0.1f);
        GhostGame.Instance.Thaw();
        GhostGame.Instance.isTeaching = false;
        MyVantrel.Run(0.1f, () =>
            slot.TurnLocalTo((0, 0, -30), 0.2f).Then(() => slot.OrNull()?.TurnLocalTo(Vec.Zero, 0.1f))
        );
        MyVantrel.Run(0.4f, () =>
        {
            MyPlaySound.Play(StoreSounds.Swatter);
            fly?.BeAttacked();
        });
        MyVantrel.Run(0.6f, () => targetGO.OrNull()?.Get<DragItem>()?.ContinueCtrl());
    }

    public void Finish() => finEvent.Raise();

    protected override void OnStart() => xingXingGO.SetActive(false);
}
