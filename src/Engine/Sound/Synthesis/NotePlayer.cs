using System.Runtime.CompilerServices;

namespace SunnyLane.Engine;

/// <summary>Sounds one note, a block at a time. Pitch and envelope are worked out once a block.</summary>
internal struct NotePlayer(Note note, int seed)
{
    public const int BlockSize = 32;

    private const float BlockSeconds = BlockSize / (float)Audio.SampleRate;
    private const float HighestPitch = 12000;
    private const float Inaudible = 1e-5f;
    private const int TableBits = 12;

    private static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, 1 << TableBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << TableBits))),
    ];

    private PerOvertone<uint> phases;
    private PerOvertone<float> levels;
    private NoiseSource noise = new(seed);
    private BandFilter firstFilter;
    private BandFilter secondFilter;
    private int blocksPlayed;

    /// <summary>Adds the next block to <paramref name="block"/>; false once the note has died away.</summary>
    public bool AddTo(Span<float> block)
    {
        var timbre = note.Timbre;
        float seconds = ++blocksPlayed * BlockSeconds;
        float pitch = note.PitchAt(seconds);
        float level = note.Volume * timbre.EnvelopeAt(seconds, note.Length);

        if (timbre.Sharpness > 0)
            AddNoise(block, Math.Min(pitch, HighestPitch), level);
        for (int i = 0; i < timbre.Overtones.Length; i++)
        {
            var (ratio, share, decay) = timbre.Overtones[i];
            float frequency = pitch * ratio;
            AddSine(block, i, frequency, frequency > HighestPitch ? 0 : level * share * MathF.Exp(-seconds / decay));
        }
        return seconds < note.Length + timbre.Release;
    }

    private void AddSine(Span<float> block, int overtone, float frequency, float endLevel)
    {
        float level = levels[overtone];
        levels[overtone] = endLevel;
        if (Math.Max(level, endLevel) < Inaudible)
            return;

        // The phase is a fraction of 2^32, so it wraps round by itself.
        uint phase = phases[overtone];
        uint advance = (uint)(frequency / Audio.SampleRate * uint.MaxValue);
        float slope = (endLevel - level) / BlockSize;
        foreach (ref float sample in block)
        {
            sample += SineTable[phase >> (32 - TableBits)] * (level += slope);
            phase = unchecked(phase + advance);
        }
        phases[overtone] = phase;
    }

    private void AddNoise(Span<float> block, float pitch, float endLevel)
    {
        // A narrow band passes little of the noise; make that up, so that noise and tones mix at like volumes.
        float sharpness = note.Timbre.Sharpness;
        endLevel *= MathF.Sqrt(sharpness * Audio.SampleRate / (2 * pitch));

        float level = levels[0];
        levels[0] = endLevel;
        float slope = (endLevel - level) / BlockSize;
        var tuning = new BandFilter.Tuning(pitch, sharpness);
        // Filtered twice: one pass leaves too much hiss above the band.
        foreach (ref float sample in block)
            sample += secondFilter.Pass(firstFilter.Pass(noise.NextSample(), tuning), tuning) * (level += slope);
    }

    [InlineArray(Timbre.MostOvertones)]
    private struct PerOvertone<T>
    {
        private T first;
    }
}
