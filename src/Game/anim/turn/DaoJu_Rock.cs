namespace SunnyLane.Game;

/// <summary>"Prop": rocks a prop for a second, to draw the eye.</summary>
public sealed class DaoJu_Rock : LoopAnim
{
    private const float Tilt = 10;
    private const float SwingTime = 0.2f;

    /// <summary>Its angle at rest.</summary>
    public float z;

    public void Play()
    {
        EnsureRest();
        Chain.Through([Tilt, -Tilt, Tilt, -Tilt, 0], tilt => Owner.TurnLocalTo(z + tilt, SwingTime));
    }

    /// <summary>Stands it upright, whatever its angle at rest.</summary>
    public void End()
    {
        EnsureRest();
        Chain.Stop();
        Owner.LocalAngles = Vec.Zero;
    }

    protected override void RecordRest() => z = Owner.LocalAngle;
}
