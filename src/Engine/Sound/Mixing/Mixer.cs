namespace SunnyLane.Engine;

/// <summary>Sums everything that plays into one mono stream for the audio device.</summary>
/// <remarks>Nothing is synthesised until somebody reads, so a run without a device costs next to nothing.</remarks>
public static class Mixer
{
    private const int BlockSize = 256;
    private const float LimiterKnee = 0.6f;
    private const float LimiterCeiling = 0.95f;
    private const float VolumeStep = 1 / (Audio.QuickFade * Audio.SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Playback> Voices = [];

    // By channel. Effects and music stay silent until the first frame has read their switches.
    private static readonly float[] WantedVolumes = [0, 0, 1];
    private static readonly float[] Volumes = [0, 0, 0];
    private static volatile bool isHeard;

    /// <summary>No clip is still being rendered. A reader that runs faster than real time must wait for this.</summary>
    public static bool IsReady => Voices.TrueForAll(static voice => !voice.IsRendering);

    /// <summary>Fills the buffer with the next samples at <see cref="Audio.SampleRate"/>. Safe on any thread.</summary>
    public static void Read(Span<float> output)
    {
        isHeard = true;
        for (int start = 0; start < output.Length; start += BlockSize)
        {
            var block = output.Slice(start, Math.Min(BlockSize, output.Length - start));
            // Locked block by block, so that a frame never waits for a whole buffer.
            lock (Gate)
                MixBlock(block);
        }
    }

    internal static float ClampVolume(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);

    internal static Playback Start(AudioClip clip, Channel channel, float fadeIn = 0)
    {
        var voice = new Playback(clip, channel, fadeIn);
        if (isHeard)
            voice.Open();
        lock (Gate)
            Voices.Add(voice);
        return voice;
    }

    internal static void SetVolumes(float effects, float music)
    {
        WantedVolumes[(int)Channel.Effects] = effects;
        WantedVolumes[(int)Channel.Music] = music;
    }

    // Only the main thread changes the list, so here it can be read without the lock.
    internal static void Step()
    {
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            if (voice.IsSpent)
            {
                lock (Gate)
                    Voices.RemoveAt(i);
            }
            else if (isHeard)
                voice.Open();
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            Array.Clear(Volumes);
            isHeard = false;
        }
    }

    private static void MixBlock(Span<float> block)
    {
        Span<float> scratch = stackalloc float[block.Length];
        Span<float> volume = stackalloc float[block.Length];
        block.Clear();
        for (int channel = 0; channel < Volumes.Length; channel++)
        {
            GlideVolume(channel, volume);
            foreach (var voice in Voices)
            {
                if ((int)voice.Channel == channel)
                    voice.MixInto(block, scratch, volume);
            }
        }
        foreach (ref float sample in block)
            sample = Limit(sample);
    }

    private static void GlideVolume(int channel, Span<float> curve)
    {
        float volume = Volumes[channel];
        float wanted = WantedVolumes[channel];
        foreach (ref float point in curve)
            point = volume += Math.Clamp(wanted - volume, -VolumeStep, VolumeStep);
        Volumes[channel] = volume;
    }

    /// <summary>Leaves ordinary levels alone and bends louder ones smoothly towards the ceiling.</summary>
    private static float Limit(float sample)
    {
        const float headroom = LimiterCeiling - LimiterKnee;
        float excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
