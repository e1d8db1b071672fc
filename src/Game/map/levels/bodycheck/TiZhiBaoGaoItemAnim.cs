namespace SunnyLane.Game;

/// <summary>One line of the body report: a bar that fills while sparks run along it.</summary>
public sealed class TiZhiBaoGaoItemAnim : Finishable
{
    private const float Seconds = 0.5f;

    public Particles liZi = null!;

    /// <summary>Its x is where the sparks stop.</summary>
    public SceneObject endPos = null!;
    public Image? image;

    public void Play()
    {
        ParticleManager.Play(liZi);
        liZi.Owner.LocalPosition = Vec.Zero;
        liZi.Owner.MoveXTo(endPos.Position.X, Seconds);
        image?.FillTo(1, Seconds);
    }

    protected override void OnStart()
    {
        if (image is null)
            return;
        (image.Fill, image.FillAmount) = (Fill.FromLeft, 0);
    }
}
