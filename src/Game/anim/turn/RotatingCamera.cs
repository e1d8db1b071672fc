/*
 * Each frame turns the offset from the target about a fixed axis, then derives position and angles
 * from it.
 */
using System.Numerics;

namespace SunnyLane.Game;

/// <summary>Circles its object about a target on a slanted orbit, looking at it.</summary>
public sealed class RotatingCamera : Component
{
    private const float DegreesPerSecond = 20;

    /// <summary>
    /// Must have length 1, as the quaternion needs a unit axis to be a pure rotation.
    /// </summary>
    private static readonly Vector3 Axis = Vector3.Normalize(new(1, 1, 0));

    public SceneObject Target = null!;
    public float SpeedModifier;

    protected override void OnFrame()
    {
        var turn = Quaternion.CreateFromAxisAngle(
            Axis,
            float.DegreesToRadians(DegreesPerSecond * SpeedModifier * Clock.Delta)
        );
        var before = Owner.Position - Target.Position;
        // Rotation keeps the arm's length, so the distance to a still target holds. At a modifier
        // of 1, a full circle takes 360 / 20 = 18 seconds.
        var arm = Vector3.Transform(new Vector3(before.X, before.Y, before.Z), turn);
        Owner.Position = Target.Position + (arm.X, arm.Y, arm.Z);
        Owner.Angles = (new Vec(float.Hypot(arm.X, arm.Z), arm.Y).Heading, new Vec(-arm.Z, -arm.X).Heading);
    }
}
