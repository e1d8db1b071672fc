/*
 * Showing and hiding share one timed path: smoke and sound at once, the item's fade after 1
 * second, and the finished message after 2.
 */
namespace SunnyLane.Game;

/// <summary>Conjures an item, or spirits it away, behind a puff of smoke.</summary>
public sealed class DisplayWithSmoke : Component
{
    private const float CoveredAfter = 1;
    private const float ClearedAfter = 2;
    private const float FadeTime = 0.2f;

    public SceneObject? targetTran;
    public MyMessage finMsg = new();
    public Particles smokeParticle = null!;

    public void SmokeShow() => Conjure(shown: true);

    public void SmokeHide() => Conjure(shown: false);

    public void ShowSmokeParticle()
    {
        MyPlaySound.Play(Globe.guoangmofaSound);
        smokeParticle.SetActive(false);
        ParticleManager.Play(smokeParticle);
    }

    private void Conjure(bool shown)
    {
        ShowSmokeParticle();
        // The target is read when the delay ends, so a change to targetTran within that second
        // redirects the fade. The fade ends at about 1.2 seconds, before the message goes out.
        MyVantrel.Run(CoveredAfter, () => MyKorbex.Fade(targetTran, shown, FadeTime));
        MyVantrel.Run(ClearedAfter, () => finMsg.SendMessage());
    }
}
