namespace SunnyLane.Game;

/// <summary>One look of a food that is being worked. It turns a fade into a swap with a squash, so the food is never see-through.</summary>
public sealed class SolidStage : Component
{
    private const float SquashTime = 0.25f;
    private static readonly Vec Squash = (0.08f, -0.1f);

    /// <summary>Fly up as this look appears.</summary>
    public Particles? crumbs;

    private bool isShown;

    protected override void OnWake() => isShown = Owner.Group.Alpha > 0;

    protected override void OnLateFrame()
    {
        var group = Owner.Group;
        if (group.Alpha == (isShown ? 1 : 0))
            return;

        // A fade ends in the frame that it begins, so even the quickest rub cannot overlap two of them.
        isShown = !isShown;
        group.KillTweens();
        group.Alpha = isShown ? 1 : 0;
        if (!isShown)
            return;
        Owner.PunchScale(Squash, SquashTime, vibrato: 6);
        crumbs?.Play();
    }
}
