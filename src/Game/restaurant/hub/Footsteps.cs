/*
 * Queues four timed calls at once, each sounding a footfall and starting one vertical move.
 */
namespace SunnyLane.Game;

/// <summary>The bobbing and the sound of a customer's walk.</summary>
public static class Footsteps
{
    private const int Steps = 4;
    private const float Bob = 10;

    public static void Play(SceneObject walker, float stepTime)
    {
        for (var step = 0; step < Steps; step++)
        {
            // Alternate signs over an even count cancel out: +10, -10, +10, -10 sums to zero.
            var rise = step % 2 == 0 ? Bob : -Bob;
            MyVantrel.Run(step * stepTime, () => Step(walker, rise, stepTime));
        }
    }

    private static void Step(SceneObject walker, float rise, float time)
    {
        MyPlaySound.Play(Globe.jiaobuSound);
        walker.MoveLocalYTo(walker.LocalPosition.Y + rise, time);
    }
}
