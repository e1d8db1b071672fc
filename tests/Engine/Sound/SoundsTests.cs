/*
 * Plays sound groups by name and checks when they start, how they pile up, what stops them and how
 * loud they are. The constructor defines a one-second beep and an endless hum, both with a gain of
 * 0.2, and collects the names that Sounds.Played reports. Some tests only step the audio, while
 * others also read the mixer and measure the samples.
 */
using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

/// <summary>Sound groups played by name.</summary>
public sealed class SoundsTests
{
    private readonly List<string> played = [];

    public SoundsTests()
    {
        Reset();
        Sounds.Define("beep", Clip(440));
        Sounds.Define("hum", Clip(200, loops: true));
        Sounds.Played += played.Add;
    }

    [Fact]
    public void Without_a_device_a_delayed_sound_starts_and_ends_by_the_frame_clock()
    {
        // The delay ends between the two waits, at 0.4 and 0.6 seconds. The beep lasts one second
        // from 0.5, so it is over by 1.6.
        Sounds.Play("beep", 0.5f);
        Wait(0.4f);
        Assert.Empty(played);
        Wait(0.2f);
        Assert.Equal(["beep"], played);
        Assert.True(Sounds.IsPlaying("beep"));
        Wait(1);
        Assert.False(Sounds.IsPlaying("beep"));
    }

    /// <summary>
    /// With 180 plays in three seconds the peak may lie between that of one sound, 0.2, and that of
    /// two.
    /// </summary>
    [Theory]
    [InlineData("beep")]
    [InlineData("hum")]
    public void A_group_played_every_frame_does_not_pile_up(string name) =>
        Assert.InRange(Listen(3, () => Sounds.Play(name)).Peak(), 0.19f, 0.4f);

    [Fact]
    public void One_stop_ends_a_loop_started_twice_without_a_click()
    {
        Sounds.Play("hum");
        Sounds.Play("hum");
        // This start is due at 3 seconds, after the stop at 2.51, so the stop has to cancel it as
        // well.
        Sounds.Play("hum", 3);
        var before = Listen(2.51f);
        Assert.Equal(["hum"], Sounds.PlayingLoops);

        Sounds.Stop("hum");
        // Joining the two recordings puts the moment of the stop inside the measured steps, where
        // a click would show as a large one. From a quarter of a second after the stop there must
        // be silence, also at 3 seconds.
        float[] heard = [.. before, .. Listen(1)];
        Assert.InRange(heard.Steps().Peak(), 0.001f, 0.01f);
        Assert.Equal(0, heard[^Audio.SampleRate..][(Audio.SampleRate / 4)..].Peak());
        Assert.Empty(Sounds.PlayingLoops);
    }

    [Fact]
    public void Leaving_a_scene_ends_loops_even_waiting_ones_and_spares_other_sounds()
    {
        Sounds.Play("beep");
        Sounds.Play("hum");
        // Still waiting when the loops are stopped, this one would have begun within the half
        // second that follows.
        Sounds.Play("hum", 0.25f);
        Audio.StopLoops();
        Wait(0.5f);
        Assert.Empty(Sounds.PlayingLoops);
        Assert.True(Sounds.IsPlaying("beep"));
    }

    /// <summary>
    /// The hum's strength is its gain of 0.2 times the master volume, so 0.5 gives 0.1, and nothing
    /// is left when the switch is off. The directly played clip stays at 0.2 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0.1f)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 0)]
    public void The_switch_and_master_volume_govern_effects_but_not_a_clip_played_directly(
        bool isOn,
        float volume,
        float expected
    )
    {
        (Sounds.IsOn, Sounds.MasterVolume) = (isOn, volume);
        Sounds.Play("hum");
        Audio.Play(Clip(500, loops: true));
        var heard = ListenAfterFade();
        Assert.Equal(expected, heard.StrengthOf(200), 0.02);
        Assert.Equal(0.2, heard.StrengthOf(500), 0.03);
    }

    [Fact]
    public void An_unknown_name_is_reported_once_and_an_empty_one_never()
    {
        var lines = new List<string>();
        void Note(LogLevel level, string line) => lines.Add(line);
        Log.Written += Note;
        foreach (string? name in new[] { "no such group", "no such group", "", null })
            Sounds.Play(name);
        // The log's event is static, so the handler must come off again.
        Log.Written -= Note;
        Assert.Contains("no such group", Assert.Single(lines));
        Assert.Empty(played);
    }

    [Fact]
    public void An_effect_rendered_on_a_worker_is_heard_from_its_start()
    {
        var clip = AudioClip.Effect("ring", Sine(440));
        Sounds.Define("ring", clip);
        Listen(0.1f);
        Sounds.Play("ring");

        var sample = new float[1];
        // Rendering may still be going on when the sound is asked for, so this reads one sample at
        // a time until something is heard, for a minute at most.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Mixer.Read(sample);
                    return sample[0] != 0;
                },
                TimeSpan.FromMinutes(1)
            )
        );
        // The sine swells over its first 0.05 seconds. Had playback skipped ahead while the clip
        // was being rendered, that quiet start would be missing and the level too high.
        Assert.Equal(clip.Render()[..4410].Level(), Listen(0.1f).Level(), 0.002);
    }
}
