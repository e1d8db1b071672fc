namespace SunnyLane.Engine;

/// <summary>A sound that can be played. It holds no samples until it is first heard.</summary>
public abstract class AudioClip : ISharedAsset
{
    private protected AudioClip(string name, int sampleCount, bool loops)
    {
        Name = name;
        SampleCount = sampleCount;
        Loops = loops;
    }

    public string Name { get; }
    public int SampleCount { get; }
    public bool Loops { get; }

    /// <summary>In seconds; one round of a loop.</summary>
    public float Length => SampleCount / (float)Audio.SampleRate;

    /// <summary>A short sound, rendered once on a worker and levelled: 1 is the loudness of an ordinary effect.</summary>
    public static AudioClip Effect(string name, Recipe recipe, float loudness = 1) =>
        new EffectClip(name, recipe, loudness);

    /// <summary>A long sound, synthesised note by note as it plays so that it takes no memory.</summary>
    public static AudioClip Streamed(string name, Recipe recipe, float gain) => new StreamedClip(name, recipe, gain);

    /// <summary>All its samples, made on the spot. For measuring, not for a frame.</summary>
    public abstract float[] Render();

    public override string ToString() => Name;

    internal abstract ISampleReader Open();
}
