/*
 * A repeating timer picks the target angles, while each frame eases the object part of the way
 * there.
 */
namespace SunnyLane.Game;

/// <summary>Tumbles its object towards ever new random angles.</summary>
public sealed class PL_RandomRotate : Component
{
    public Vec rotTarget;
    public float rotateEverySecond = 1;

    public void randomRot() => rotTarget = (Dice.Range(0, 360f), Dice.Range(0, 360f), Dice.Range(0, 360f));

    protected override void OnStart() => KeepChoosing();

    protected override void OnFrame()
    {
        var now = Owner.Angles;
        Vec turn = (
            Maths.TurnBetween(now.X, rotTarget.X),
            Maths.TurnBetween(now.Y, rotTarget.Y),
            Maths.TurnBetween(now.Z, rotTarget.Z)
        );
        // Covers a share of what is left, so it slows as it nears: with 90 degrees to go, a 0.02
        // second frame turns 1.8. The clamp stops a frame of over a second from overshooting.
        Owner.Angles = now + turn * Maths.Clamp01(Clock.Delta);
    }

    private void KeepChoosing()
    {
        randomRot();
        CallLater(rotateEverySecond, KeepChoosing);
    }
}
