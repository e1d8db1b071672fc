namespace SunnyLane.Engine;

/// <summary>Reads stored samples, which may still be in the making. They are 16-bit to halve their memory.</summary>
internal sealed class SampleReader(Task<short[]> stored, bool loops) : ISampleReader
{
    private int position;

    public bool IsReady => stored.IsCompletedSuccessfully;

    public static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static float Unpack(short sample) => sample / (float)short.MaxValue;

    public int Read(Span<float> output)
    {
        var samples = stored.Result;
        int count = 0;
        while (count < output.Length && position < samples.Length)
        {
            output[count++] = Unpack(samples[position++]);
            if (loops && position == samples.Length)
                position = 0;
        }
        return count;
    }
}
