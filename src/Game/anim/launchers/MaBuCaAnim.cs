namespace SunnyLane.Game;

/// <summary>"Wipe with a rag": a rag wipes along a path while the dirt fades.</summary>
public sealed class MaBuCaAnim : DockingLauncher
{
    /// <summary>One a second, counted from the drop.</summary>
    private const int Wipes = 3;
    private const float FoamLife = 2;

    public SceneObject slot = null!;
    public UIMovePath movePath = null!;

    /// <summary>The dirt.</summary>
    public SceneObject? display;
    public Particles? liZi;

    public void Finish() => finEvent.Raise();

    protected override void Dock(SceneObject item)
    {
        Seize(item, onTop: true);
        SlideInto(slot, item);
    }

    protected override void Perform(SceneObject item)
    {
        const float WipeTime = Wipes - DockTime;
        movePath.Move();
        MyKorbex.Fade(display, 0, Wipes);
        for (var second = 0; second < Wipes; second++)
            MyPlaySound.Play(Globe.shuaSound, second);
        After(WipeTime, () => HandBack(item));
        if (liZi is null)
            return;
        ParticleManager.Play(liZi, WipeTime);
        After(WipeTime + FoamLife, () => liZi.SetActive(false));
    }
}
