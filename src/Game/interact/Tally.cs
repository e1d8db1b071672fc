namespace SunnyLane.Game;

/// <summary>Counts progress towards 1 in small steps.</summary>
internal static class Tally
{
    private const float RoundingLoss = 1e-4f;

    /// <summary>The sum, rounded up to 1 where floats fall just short, so that thirty thirtieths are enough.</summary>
    public static float Add(float value, float step) => value + step is < 1 and > 1 - RoundingLoss ? 1 : value + step;
}
