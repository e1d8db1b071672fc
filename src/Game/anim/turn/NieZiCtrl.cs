/*
 * Turns both arms to their closed angles or to zero, as tweens over a set time or in one jump.
 */
namespace SunnyLane.Game;

/// <summary>Closes and opens a pair of tweezers.</summary>
public sealed class NieZiCtrl : Component
{
    public SceneObject n0 = null!,
        n1 = null!;

    /// <summary>The arms' angles when closed.</summary>
    public Vec n0Angle = (0, 0, 1.5f),
        n1Angle = (0, 0, -1.5f);
    public float time = 0.1f;
    public Tween? tweener1,
        tweener2;

    public void AnimPlay() => TurnArms(n0Angle, n1Angle);

    public void AnimStop() => TurnArms(Vec.Zero, Vec.Zero);

    public void ShowAngle1() => (n0.LocalAngles, n1.LocalAngles) = (n0Angle, n1Angle);

    public void ShowAngle2() => n0.LocalAngles = n1.LocalAngles = Vec.Zero;

    /// <summary>
    /// The last pair of turns is killed first, so that closing and opening in quick succession
    /// don't pull an arm two ways. Both are null until the first call.
    /// </summary>
    private void TurnArms(Vec first, Vec second)
    {
        tweener1?.Kill();
        tweener2?.Kill();
        (tweener1, tweener2) = (n0.TurnLocalTo(first, time), n1.TurnLocalTo(second, time));
    }
}
