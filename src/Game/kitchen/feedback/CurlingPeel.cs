namespace SunnyLane.Game;

/// <summary>A strip of peel that turns into flying curls as soon as it is pulled from its place.</summary>
public sealed class CurlingPeel : Component
{
    public Particles curls = null!;

    private Vec place;

    protected override void OnWake() => place = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Owner.LocalPosition == place)
            return;
        Need<Image>().Enabled = Enabled = false;
        curls.Play();
    }
}
