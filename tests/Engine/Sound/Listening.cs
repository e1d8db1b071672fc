namespace SunnyLane.Tests;

/// <summary>Stands in for the frame loop and the audio device, and measures what comes out.</summary>
internal static class Listening
{
    private const int FramesPerSecond = 60;

    public static void Reset()
    {
        Prefs.Open(null);
        Audio.Reset();
    }

    /// <summary>A sine wave that lasts one second, or loops.</summary>
    public static Recipe Sine(float pitch, bool loops = false)
    {
        var recipe = new Recipe().Tone(Timbre.Harmonics(1) with { Attack = 0.05f }, pitch, loops ? 1 : 0.95f);
        return loops ? recipe.Loop(1) : recipe;
    }

    /// <summary>Streamed, so that no test depends on how soon a worker runs.</summary>
    public static AudioClip Clip(float pitch, bool loops = false, float gain = 0.2f) =>
        AudioClip.Streamed($"{pitch} Hz", Sine(pitch, loops), gain);

    /// <summary>Runs frames with no device.</summary>
    public static void Wait(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
            Audio.Step(1f / FramesPerSecond);
    }

    public static float[] Listen(float seconds, Action? eachFrame = null)
    {
        const int frameLength = Audio.SampleRate / FramesPerSecond;
        var heard = new float[(int)MathF.Round(seconds * FramesPerSecond) * frameLength];
        for (int start = 0; start < heard.Length; start += frameLength)
        {
            eachFrame?.Invoke();
            Audio.Step(1f / FramesPerSecond);
            Mixer.Read(heard.AsSpan(start, frameLength));
        }
        return heard;
    }

    /// <summary>What is heard once any fade is over.</summary>
    public static float[] ListenAfterFade() => Listen(0.6f)[^(Audio.SampleRate / 5)..];

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static double Level(this float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The difference between each sample and the next: large at a click or in a shrill sound.</summary>
    public static float[] Steps(this float[] samples) => [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];

    /// <summary>The amplitude of one frequency.</summary>
    public static double StrengthOf(this float[] samples, float pitch)
    {
        double turn = Math.Tau * pitch / Audio.SampleRate;
        double sine = samples.Select((sample, i) => sample * Math.Sin(turn * i)).Average();
        double cosine = samples.Select((sample, i) => sample * Math.Cos(turn * i)).Average();
        return 2 * double.Hypot(sine, cosine);
    }
}
