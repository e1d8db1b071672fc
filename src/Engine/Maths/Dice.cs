// The one place that may roll with the platform's generator.
#pragma warning disable RS0030

namespace SunnyLane.Engine;

/// <summary>The game's one source of chance, so that a seed repeats a run.</summary>
public static class Dice
{
    private static Random random = new();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Seed(int? seed) => random = seed is { } number ? new Random(number) : new Random();

    /// <summary>A stream of its own with a fixed seed, for what must come out the same every time, such as art drawn in code.</summary>
    public sealed class Fixed(int seed)
    {
        private readonly Random random = new(seed);

        public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

        public float Range(float min, float max) => min + (max - min) * random.NextSingle();
    }
}
