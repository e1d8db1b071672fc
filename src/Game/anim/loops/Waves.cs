namespace SunnyLane.Game;

/// <summary>The sums behind the props that bob and wobble by the clock.</summary>
public static class Waves
{
    /// <summary>A triangle wave over game time that rises from 0 to <paramref name="height"/> and falls back.</summary>
    public static float PingPong(float pace, float height) =>
        height <= 0 ? 0 : height - Math.Abs(Maths.Wrap((float)Clock.Now * pace, 2 * height) - height);

    /// <summary>An angle with the sine of its half raised, which for small amounts tilts it by about 115 degrees a unit.</summary>
    public static float Tilted(float degrees, float amount)
    {
        var half = Vec.Towards(Maths.TurnBetween(0, degrees) / 2);
        return 2 * (half + Vec.Up * amount).Heading;
    }
}
