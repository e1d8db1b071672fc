/*
 * Feeds the microphone from a fake device and checks what ends up in the clip. Hear queues
 * samples, and the audio steps run by Wait move them into the recording through the device's Read.
 * The device is static, so each test sets its own and Dispose takes it away again.
 */
using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

/// <summary>Recording from a device, and reading it back.</summary>
public sealed class MicrophoneTests : IDisposable
{
    public MicrophoneTests() => Reset();

    public void Dispose() => Microphone.Device = null;

    [Fact]
    public void Without_a_device_nothing_is_recorded()
    {
        Microphone.Device = null;
        Assert.Null(Microphone.Start(loop: true, seconds: 1));
        Assert.False(Microphone.IsRecording);
    }

    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 0.2f)]
    public void A_full_recording_wraps_round_or_stops_and_can_be_played_back(bool loop, float firstSample)
    {
        var device = new FakeDevice();
        Microphone.Device = device;
        var clip = Microphone.Start(loop, seconds: 1)!;
        // The clip holds one second, so the 100 samples of 0.4 are too many. A loop writes them
        // over the start and stands at 100; otherwise the recording closes the device, and its
        // start keeps 0.2.
        device.Hear(0.2f, Audio.SampleRate);
        device.Hear(0.4f, 100);
        Wait(0.1f);

        Assert.Equal(loop, device.IsOpen);
        Assert.Equal(loop ? 100 : 0, Microphone.Position);
        var seam = new float[2];
        // Two samples read from the last one on run over the end, so the second is the clip's
        // first.
        clip.ReadSamples(seam, Audio.SampleRate - 1);
        Assert.Equal(firstSample, seam[1], 0.001);

        Audio.Play(clip);
        // Half a second in, playback is well past the 100 overwritten samples, so both cases give
        // 0.2.
        Assert.Equal(0.2, Listen(0.5f)[^1], 0.001);
    }

    private sealed class FakeDevice : IMicrophoneDevice
    {
        private readonly Queue<float> captured = [];

        public string Name => "fake";
        public bool IsOpen { get; private set; }

        public void Hear(float sample, int count)
        {
            for (int i = 0; i < count; i++)
                captured.Enqueue(sample);
        }

        public bool Open() => IsOpen = true;

        public void Close() => IsOpen = false;

        /// <summary>
        /// Hands over no more than is queued and returns that count, which is 0 once the queue is
        /// empty.
        /// </summary>
        public int Read(Span<float> output)
        {
            int count = 0;
            while (count < output.Length && captured.TryDequeue(out float sample))
                output[count++] = sample;
            return count;
        }
    }
}
