namespace SunnyLane.Engine;

/// <summary>The platform's microphone: mono samples at <see cref="Audio.SampleRate"/>, polled once a frame.</summary>
public interface IMicrophoneDevice
{
    string Name { get; }

    /// <summary>Begins capturing; false if the device cannot be opened.</summary>
    bool Open();

    /// <summary>Takes what has been captured since the last call, without waiting, and gives the count.</summary>
    int Read(Span<float> output);

    void Close();
}
