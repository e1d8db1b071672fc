namespace SunnyLane.Engine;

/// <summary>A clip that the microphone fills. It is silent where nothing has been recorded.</summary>
public sealed class RecordedClip : AudioClip
{
    private readonly short[] samples;

    internal RecordedClip(int sampleCount)
        : base("Recording", sampleCount, loops: false) => samples = new short[sampleCount];

    /// <summary>Copies the samples from <paramref name="offset"/> on, wrapping round at the clip's end.</summary>
    public void ReadSamples(Span<float> output, int offset)
    {
        for (int i = 0; i < output.Length; i++)
            output[i] = SampleReader.Unpack(samples[(offset + i) % samples.Length]);
    }

    public override float[] Render() => Array.ConvertAll(samples, SampleReader.Unpack);

    internal void Write(int position, float sample) => samples[position] = SampleReader.Pack(sample);

    internal override ISampleReader Open() => new SampleReader(Task.FromResult(samples), loops: false);
}
