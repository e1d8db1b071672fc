namespace SunnyLane.Engine;

/// <summary>Makes the trigger shapes on and below its object raise events. It can also fly and fall.</summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    public bool Falls { get; set; }

    /// <summary>In world units a second.</summary>
    public Vec Velocity { get; set; }

    protected override void OnFrame()
    {
        if (Falls)
            Velocity -= Vec.Up * Gravity * Clock.Delta;
        if (Velocity != default)
            Owner.Position += Velocity * Clock.Delta;
    }
}
