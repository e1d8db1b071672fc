/*
 * Plays clips through the mixer and checks the peak of their sum and the memory that mixing costs.
 */
using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

/// <summary>How playing clips add up.</summary>
public sealed class MixerTests
{
    public MixerTests() => Reset();

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        // Twelve sounds at 0.6 could add up to 7.2, yet the peak must stay below 1 without
        // dropping far.
        for (int i = 0; i < 12; i++)
            Audio.Play(Clip(200 + 30 * i, gain: 0.6f));
        Assert.InRange(Listen(0.5f).Peak(), 0.9f, 0.96f);
    }

    [Fact]
    public void Mixing_and_stepping_allocate_nothing()
    {
        Music.Play(Tunes.Town);
        // The second of listening gets the allocations of starting a tune over with before the
        // count begins.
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
