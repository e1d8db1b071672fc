namespace SunnyLane.Game;

/// <summary>"Pour particles": sprinkles particles for a second, while what they make fades in.</summary>
public sealed class DaoLiZiAnim : TippingLauncher
{
    private const float SprinkleTime = 1;

    public Particles? liZi;
    public SceneObject? displayItem,
        hideItem;

    protected override void OnStart() => MyKorbex.FadeImmediate(displayItem, 0);

    protected override void Perform(SceneObject item)
    {
        ParticleManager.Play(liZi, SprinkleTime);
        Pictures.CrossFade(hideItem, displayItem, 0.5f);
        After(SprinkleTime, () => HandBack(item));
    }
}
