/*
 * Records mono float samples from SDL's default recording device, in the same format the speaker
 * plays. Find only checks that a device is listed and takes its name; Open starts the stream that
 * Read drains, and Close releases it and clears the field.
 */
namespace SunnyLane.Desktop;

/// <summary>The default recording device. It is open only while the game records.</summary>
internal sealed unsafe class DesktopMicrophone(string name) : IMicrophoneDevice
{
    private const string Missing = "There is no microphone.";

    private SDL_AudioStream* stream;

    public string Name => name;

    public static DesktopMicrophone? Find()
    {
        using var devices = SDL_GetAudioRecordingDevices();
        if (devices is { Count: > 0 })
            return new DesktopMicrophone(SDL_GetAudioDeviceName(devices[0]) ?? "");
        Log.WarnOnce(Missing);
        return null;
    }

    public bool Open()
    {
        var format = Speaker.Format;
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;
        // ALSA lists a default microphone whether or not there is one.
        Log.WarnOnce(Missing);
        // The stream may have opened and then failed to start, so it is released here too.
        Close();
        return false;
    }

    public int Read(Span<float> output)
    {
        // SDL counts in bytes and returns -1 on failure, which becomes 0 samples; 4096 bytes are
        // 1024 samples.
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
