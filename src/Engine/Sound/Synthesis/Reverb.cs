namespace SunnyLane.Engine;

/// <summary>A small, soft room: four damped delay lines that feed one another.</summary>
internal sealed class Reverb(float level)
{
    /// <summary>Seconds until the echo is too faint to miss.</summary>
    public const float Tail = 0.45f;

    private const float Feedback = 0.66f;
    private const float Brightness = 0.45f;

    // Keeps a dying echo clear of the denormal floats, which are very slow.
    private const float Floor = 1e-12f;

    // Prime lengths, so that the echoes never line up into a ring.
    private readonly float[][] lines = [new float[1123], new float[1493], new float[1867], new float[2311]];
    private readonly int[] positions = new int[4];
    private readonly float[] echoes = new float[4];

    public void Apply(Span<float> block)
    {
        foreach (ref float sample in block)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
                sum += echoes[i] += Brightness * (lines[i][positions[i]] - echoes[i]);
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = sample + Floor + Feedback * (echoes[i] - sum / 2);
                if (++positions[i] == lines[i].Length)
                    positions[i] = 0;
            }
            sample += level * sum / 2;
        }
    }
}
