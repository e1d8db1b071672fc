namespace SunnyLane.Engine;

/// <summary>Records from the platform's microphone, if there is one, into a clip.</summary>
public static class Microphone
{
    private const int BufferSize = 1024;

    private static RecordedClip? recording;
    private static bool loops;

    public static IMicrophoneDevice? Device
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>The names of the microphones: one, or none.</summary>
    public static string[] Devices => Device is null ? [] : [Device.Name];

    public static bool IsRecording => recording is not null;

    /// <summary>The sample of the clip that will be written next; 0 when not recording.</summary>
    public static int Position { get; private set; }

    /// <summary>Records into a new clip, which a looping recording overwrites when full. Null without a working device.</summary>
    public static RecordedClip? Start(bool loop, float seconds)
    {
        Stop();
        if (Device is null || !Device.Open())
            return null;
        loops = loop;
        return recording = new RecordedClip(Math.Max(1, (int)(seconds * Audio.SampleRate)));
    }

    public static void Stop()
    {
        if (IsRecording)
            Device?.Close();
        recording = null;
        Position = 0;
    }

    internal static void Step()
    {
        if (!IsRecording)
            return;
        Span<float> buffer = stackalloc float[BufferSize];
        while (recording is { } clip && Device?.Read(buffer) is > 0 and int count)
            Append(clip, buffer[..count]);
    }

    private static void Append(RecordedClip clip, ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            clip.Write(Position, sample);
            Position = (Position + 1) % clip.SampleCount;
            if (Position == 0 && !loops)
            {
                Stop();
                return;
            }
        }
    }
}
