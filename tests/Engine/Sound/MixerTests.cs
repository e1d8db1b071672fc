using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

public class MixerTests
{
    public MixerTests() => Reset();

    [Fact]
    public void ManyLoudSoundsNeverClip()
    {
        for (int i = 0; i < 12; i++)
            Audio.Play(Clip(200 + 30 * i, gain: 0.6f));
        Assert.InRange(Listen(0.5f).Peak(), 0.9f, 0.96f);
    }

    [Fact]
    public void MixingAndSteppingAllocateNothing()
    {
        Music.Play(Tunes.Town);
        Listen(1);
        var buffer = new float[1000];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            Audio.Step(0.02f);
            Mixer.Read(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
