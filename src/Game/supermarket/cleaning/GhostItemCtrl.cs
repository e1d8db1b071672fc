namespace SunnyLane.Game;

/// <summary>A fly: it crosses from one point to another, buzzing, until it is swatted or gets away.</summary>
public sealed class GhostItemCtrl : Component
{
    public SceneObject moveItem = null!;

    /// <summary>The picture, which faces the way it flies.</summary>
    public SceneObject display = null!;

    /// <summary>Its children are its looks, of which one shows.</summary>
    public SceneObject? before;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public float moveTime = 10;
    public bool isActive;
    public bool isDead;
    public UIMovePath? movePath;
    public CallbackEvent finEvent = new();

    public void Play()
    {
        (isActive, isDead) = (true, false);
        Owner.GetBelow<UIMoveAnim>()?.Play();
        moveItem.Position = startPos.Position;
        moveItem
            .MoveTo(endPos.Position, moveTime)
            .Linear()
            .Then(() =>
            {
                if (isDead)
                    return;
                GhostGame.Instance.dragItem.RemoveTarget(HitArea);
                Owner.Destroy();
            });
        display.LocalAngles = endPos.Position.X > startPos.Position.X ? Vec.Zero : (0, 180, 0);
    }

    public void AnimStop()
    {
        Owner.GetBelow<UIMoveAnim>()?.Stop();
        moveItem.KillTweens();
    }

    /// <summary>Swatted: it fades, a mark flies off, and a second later it counts.</summary>
    public void BeAttacked()
    {
        isDead = true;
        GhostGame.Instance.dragItem.RemoveTarget(HitArea);
        MyKorbex.Fade(Owner, 0, 1);
        MyPlaySound.Play(StoreSounds.FlyHit);
        GhostGame.Instance.GhostBeAttackedEffect(moveItem);
        MyVantrel.Run(1, () =>
        {
            Owner.OrNull()?.Destroy();
            GhostGame.Instance.AddScore();
        });
    }

    /// <summary>It gets away along its path, and counts for nothing.</summary>
    public void Attack()
    {
        GhostGame.Instance.PetBeAttacked(HitArea);
        AnimStop();
        MyPlaySound.Play(StoreSounds.FlyAway);
        isActive = false;
        display.LocalAngles = Vec.Zero;
        movePath?.Move();
        MyVantrel.Run(2, () => MyKorbex.Fade(Owner, 0, 1));
        MyVantrel.Run(2.6f, () => Owner.OrNull()?.Destroy());
    }

    public void Finish() => finEvent.Raise();

    private SceneObject HitArea => Owner.GetBelow<GhostChuiZiAnim>(includeInactive: true)!.Owner;

    protected override void OnStart()
    {
        if (before is { ChildCount: > 0 })
        {
            var shown = Dice.Range(0, before.ChildCount);
            for (var i = 0; i < before.ChildCount; i++)
                before[i].Active = i == shown;
        }
    }

    protected override void OnFrame()
    {
        if (isActive && !isDead && LimitExec.Instance.IsUsable("Sound", 1, this))
            MyPlaySound.Play(StoreSounds.FlyBuzz);
    }
}
