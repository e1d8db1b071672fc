namespace SunnyLane.Game;

/// <summary>One look of a food that is being worked. It turns a fade into a swap with a squash, so the food is never see-through.</summary>
public sealed class SolidStage : Component
{
    private const float SquashTime = 0.25f;
    private static readonly Vec Squash = (0.08f, -0.1f);

    /// <summary>Fly up as this look appears.</summary>
    public Particles? crumbs;

    private bool isShown;

    protected override void OnWake() => isShown = Owner.Group.Alpha >= 0.5f;

    protected override void OnLateFrame()
    {
        var wasShown = isShown;
        isShown = Owner.Group.Alpha >= 0.5f;
        Owner.Group.Alpha = isShown ? 1 : 0;
        if (!isShown || wasShown)
            return;
        Owner.PunchScale(Squash, SquashTime, vibrato: 6);
        crumbs?.Play();
    }
}
