/*
 * Plays the mixer's sound through an SDL stream that asks for samples as the device runs short.
 * TryOpen starts SDL's audio and ties the stream to Feed, which SDL then calls on its own audio
 * thread, so Mixer.Read runs there and not on the game's thread. The stream opens paused, and
 * nothing is heard until IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SunnyLane.Desktop;

/// <summary>Feeds the mixer's output to the default audio device, on that device's thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    public static SDL_AudioSpec Format =>
        new()
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Audio.SampleRate,
        };

    public bool IsPaused
    {
        get;
        set
        {
            // The value starts as true because SDL opens a device stream paused, so the first
            // false resumes it. Setting the same value again makes no call to SDL.
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public static Speaker? TryOpen()
    {
        // This comes before SDL looks for devices, since that search is what makes ALSA print.
        SilenceAlsa();
        var format = Format;
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);
        Log.Warn("There is no audio device; playing without sound.");
        return null;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Without a sound card ALSA prints a page of complaints, where one line of ours will do.</summary>
    private static void SilenceAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        // Allocated once outside the loop, as stack memory is not given back until the method
        // returns.
        var samples = stackalloc float[SamplesAtOnce];
        // A request for 2500 samples goes out as 1024, 1024 and 452; a request for none skips the
        // loop.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            Mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
