namespace SunnyLane.Engine;

/// <summary>Repeatable white noise, kept apart from the game's random source so that sound never changes a run.</summary>
internal struct NoiseSource(int seed)
{
    private uint state = unchecked((uint)(seed + 1) * 2654435761u) | 1;

    /// <summary>From 0 up to 1.</summary>
    public float NextFraction()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public float NextSample() => 2 * NextFraction() - 1;
}
