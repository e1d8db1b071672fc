namespace SunnyLane.Engine;

/// <summary>The few sums that System.Math lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend at <paramref name="t"/>, which is not clamped.</summary>
    public static float Lerp(float a, float b, float t) => t == 1 ? b : a + (b - a) * t;

    /// <summary>How far a value lies from a to b, within 0..1.</summary>
    public static float ShareOf(float value, float a, float b) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Halves round to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float TurnBetween(float from, float to) =>
        Wrap(to - from, 360) is > 180 and var turn ? turn - 360 : Wrap(to - from, 360);
}
