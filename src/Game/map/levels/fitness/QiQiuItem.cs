/*
 * Gives a balloon one random look and one of two endings. Init, called by the game on spawning,
 * starts the life timer; OnTriggerEnter scores and pops. Both claim the same Token, so whichever
 * comes first rules out the other. Either ending destroys the object, which frees its slot for
 * another balloon.
 */
namespace SunnyLane.Game;

/// <summary>A balloon of the trampoline game: it pops at the figure's touch, or sinks away after a while. Never both.</summary>
public sealed class QiQiuItem : Finishable, ITriggerHandler
{
    private const float Life = 5;
    private const string Token = "TriggerEnter";

    /// <summary>What fades when it pops.</summary>
    public SceneObject displayParent = null!;

    /// <summary>Its possible looks, of which one shows.</summary>
    public SceneObject[] displayArray = [];
    public Particles? liZi;

    public void Init()
    {
        var shown = displayArray.Length > 0 ? displayArray.GetRandomItem() : null;
        foreach (var look in displayArray)
            look.Active = look == shown;
        MyVantrel.Run(Life, () =>
        {
            if (!this.Exists() || !LimitExec.Instance.IsUsable(Token, -1, this))
                return;
            Owner.MoveYTo(TanTiaoGame.Instance.qiQiuHidePos.Position.Y, 1).Then(() => Owner.OrNull()?.Destroy());
        });
    }

    public void Play() { }

    public void OnTriggerEnter(Trigger other)
    {
        if (!LimitExec.Instance.IsUsable(Token, -1, this))
            return;
        MyPlaySound.Play("气球");
        Log.Info(other.Owner.Name);
        WordFlowEffectManager.Instance.ShowSuccess(Owner);
        ParticleManager.SmallSuccess(Owner.Position);
        // The game is sought above the balloon in the scene tree; with none there, the pop scores
        // nothing.
        Owner.GetAbove<TanTiaoGame>()?.AddScore();
        MyKorbex.Fade(displayParent, 0, 0.2f);
        MyPlaySound.Play("9弹跳器可爱");
        ParticleManager.Play(liZi);
        // The game may clear its slots during this wait, so the balloon is checked again before it
        // fades and before it is destroyed.
        MyVantrel.Run(1.5f, () =>
        {
            if (this.Exists())
                MyKorbex.Fade(Owner, 0, 0.5f)?.Then(() => Owner.OrNull()?.Destroy());
        });
    }

    protected override void OnStart() => liZi?.Owner.Active = false;
}
