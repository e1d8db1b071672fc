namespace SunnyLane.Engine;

/// <summary>Which volume a playback follows.</summary>
internal enum Channel
{
    Effects,
    Music,
    Direct,
}

/// <summary>One playing of a clip: steered by the main thread, mixed by the audio thread.</summary>
internal sealed class Playback(AudioClip clip, Channel channel, float fadeIn)
{
    // The device lags behind the frame clock, so a sound is given this long past its end to be heard out.
    private const float Grace = 2;

    private volatile ISampleReader? reader;
    private volatile bool isPaused;
    private volatile bool isStopped;
    private volatile bool isDone;
    private volatile float fadeStep = StepFor(fadeIn);
    private float gain = fadeIn > 0 ? 0 : 1;
    private double endsAt = clip.Loops ? double.PositiveInfinity : Audio.Now + clip.Length;

    public AudioClip Clip => clip;
    public Channel Channel => channel;
    public bool IsPlaying => !isStopped && Audio.Now < endsAt;
    public bool IsRendering => reader is { IsReady: false };
    public bool IsSpent => isDone || Audio.Now > endsAt + Grace;

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            if (isPaused != value)
                fadeStep = StepFor(Audio.QuickFade);
            isPaused = value;
        }
    }

    public void Stop(float fade)
    {
        if (isStopped)
            return;
        fadeStep = StepFor(fade);
        isStopped = true;
        endsAt = Math.Min(endsAt, Audio.Now + fade);
        if (reader is null)
            isDone = true;
    }

    /// <summary>Starts fetching samples. Only called while somebody is listening.</summary>
    public void Open() => reader ??= clip.Open();

    /// <summary>Adds the next samples to <paramref name="mix"/>, using <paramref name="scratch"/> of the same length.</summary>
    public void MixInto(Span<float> mix, Span<float> scratch, ReadOnlySpan<float> volume)
    {
        float target = isStopped || isPaused ? 0 : 1;
        bool isFadedOut = target == 0 && gain == 0;
        if (isFadedOut && isStopped)
            isDone = true;
        if (isDone || isFadedOut || reader is not { IsReady: true } source)
            return;

        int count = source.Read(scratch);
        float step = fadeStep;
        for (int i = 0; i < count; i++)
        {
            gain += Math.Clamp(target - gain, -step, step);
            mix[i] += scratch[i] * gain * volume[i];
        }
        if (count < scratch.Length)
            isDone = true;
    }

    private static float StepFor(float fade) => 1 / (Math.Max(fade, Audio.QuickFade) * Audio.SampleRate);
}
