namespace SunnyLane.Engine;

/// <summary>A place in a clip, read by the audio thread without waiting or allocating.</summary>
internal interface ISampleReader
{
    bool IsReady { get; }

    /// <summary>Gives the number of samples written: fewer than asked for only at the clip's end.</summary>
    int Read(Span<float> output);
}
