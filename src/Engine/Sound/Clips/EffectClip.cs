namespace SunnyLane.Engine;

/// <summary>A recipe that is rendered on first use and levelled, so that no recipe can clip or startle.</summary>
internal sealed class EffectClip(string name, Recipe recipe, float loudness)
    : AudioClip(name, recipe.SampleCount, recipe.Loops)
{
    private const float OrdinaryLevel = 0.17f;
    private const float HighestPeak = 0.6f;
    private const int LevelWindow = Audio.SampleRate / 10;

    private Task<short[]>? stored;

    public override float[] Render()
    {
        var samples = new float[SampleCount];
        var player = new RecipePlayer(recipe, gain: 1);
        player.Read(samples);
        // A loop's second round starts with the first one's tails, so its ends meet.
        if (Loops)
            player.Read(samples);

        float gain = LevellingGain(samples);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    internal override ISampleReader Open() =>
        new SampleReader(stored ??= Task.Run(() => Array.ConvertAll(Render(), SampleReader.Pack)), Loops);

    /// <summary>Loudness is judged by the strongest tenth of a second, much as the ear does.</summary>
    private float LevellingGain(float[] samples)
    {
        double energy = 0;
        double strongest = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LevelWindow ? 0 : samples[i - LevelWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            strongest = Math.Max(strongest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        if (peak == 0)
            return 0;
        float level = (float)Math.Sqrt(strongest / LevelWindow);
        return Math.Min(loudness * OrdinaryLevel / level, Math.Min(loudness, 1) * HighestPeak / peak);
    }
}
