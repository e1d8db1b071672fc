namespace SunnyLane.Desktop;

/// <summary>The default recording device. It is open only while the game records.</summary>
internal sealed unsafe class DesktopMicrophone(string name) : IMicrophoneDevice
{
    private SDL_AudioStream* stream;

    public string Name => name;

    public static DesktopMicrophone? Find()
    {
        using var devices = SDL_GetAudioRecordingDevices();
        if (devices is { Count: > 0 })
            return new DesktopMicrophone(SDL_GetAudioDeviceName(devices[0]) ?? "");
        Log.Warn("There is no microphone.");
        return null;
    }

    public bool Open()
    {
        var format = Speaker.Format;
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public int Read(Span<float> output)
    {
        fixed (float* samples = output)
            return Math.Max(SDL_GetAudioStreamData(stream, (nint)samples, output.Length * sizeof(float)), 0)
                / sizeof(float);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
