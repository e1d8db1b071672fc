namespace SunnyLane.Game;

/// <summary>Conjures an item, or spirits it away, behind a puff of smoke.</summary>
public sealed class DisplayWithSmoke : Component
{
    public SceneObject? targetTran;
    public MyMessage finMsg = new();
    public Particles smokeParticle = null!;

    public void SmokeShow() => Conjure(shown: true);

    public void SmokeHide() => Conjure(shown: false);

    public void ShowSmokeParticle()
    {
        MyPlaySound.Play("光魔法");
        smokeParticle.SetActive(false);
        ParticleManager.Play(smokeParticle);
    }

    private void Conjure(bool shown)
    {
        ShowSmokeParticle();
        MyVantrel.Run(1, () => MyKorbex.Fade(targetTran, shown, 0.2f));
        MyVantrel.Run(2, () => finMsg.SendMessage());
    }
}
