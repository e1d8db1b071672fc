/*
 * Records the pose at start, then lets derived props place themselves from it by an amount passed
 * in.
 */
namespace SunnyLane.Game;

/// <summary>The base of props that stray from their first pose by the clock.</summary>
public abstract class RestlessProp : Component
{
    private const float BobHeight = 50;
    private const float WobbleReach = 0.3f;

    public Vec startPosition,
        startlocalPosition,
        startRotation;

    protected override void OnStart() =>
        (startPosition, startlocalPosition, startRotation) = (Owner.Position, Owner.LocalPosition, Owner.Angles);

    /// <summary>
    /// The height is worked out from the recorded start, so repeated calls don't add up: an amount
    /// of 0.5 gives 25 above it.
    /// </summary>
    protected void Bob(float amount) =>
        Owner.LocalPosition = (Owner.LocalPosition.X, startlocalPosition.Y + BobHeight * amount, startPosition.Z);

    protected void Wobble(float amount) =>
        Owner.LocalAngles = startRotation with { Z = Waves.Tilted(startRotation.Z, WobbleReach * amount) };
}
