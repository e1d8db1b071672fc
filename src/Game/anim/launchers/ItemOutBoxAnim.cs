/*
 * Docks and tilts the item, crossfades hideTran to displayTran while particles run for the same
 * second, then praises the result, hands the item back and raises finEvent.
 */
namespace SunnyLane.Game;

/// <summary>Empties a box in a stream of particles.</summary>
public sealed class ItemOutBoxAnim : TippingLauncher
{
    private const float PourTime = 1;

    public SceneObject? hideTran;
    public SceneObject displayTran = null!;
    public Particles? liZi;

    protected override void OnStart()
    {
        MyKorbex.FadeImmediate(displayTran, 0);
        liZi.SetActive(false);
    }

    protected override void Perform(SceneObject item)
    {
        Pictures.CrossFade(hideTran, displayTran, PourTime);
        ParticleManager.Play(liZi, PourTime);
        After(PourTime, () => Conclude(item, displayTran));
    }
}
