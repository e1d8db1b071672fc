/*
 * Plays two looping sines of 200 and 500 Hz and tells from the strength of each pitch which tune
 * is heard, and how loudly. The constructor resets preferences and audio, since the music's state
 * is static.
 */
using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

/// <summary>Starting, fading and switching the music.</summary>
public sealed class MusicTests
{
    private readonly AudioClip low = Clip(200, loops: true);
    private readonly AudioClip high = Clip(500, loops: true);

    public MusicTests() => Reset();

    [Fact]
    public void A_new_tune_cross_fades_with_the_old()
    {
        Music.Play(low);
        Listen(0.5f);
        Music.Play(high);
        var during = Listen(Music.DefaultCrossFade);
        // Each tune has a full strength of 0.2. Averaged over the whole fade, one falling and one
        // rising, both come to about half of that.
        Assert.InRange(during.StrengthOf(200), 0.05, 0.15);
        Assert.InRange(during.StrengthOf(500), 0.05, 0.15);

        var after = Listen(0.2f);
        Assert.InRange(after.StrengthOf(200), 0, 0.01);
        Assert.InRange(after.StrengthOf(500), 0.15, 0.25);
    }

    [Fact]
    public void Asking_for_the_same_tune_or_for_none_changes_nothing()
    {
        Music.Play(low);
        var undisturbed = Listen(1);

        // Both runs begin from the same reset state, so they can be compared sample by sample.
        Reset();
        Music.Play(low);
        Assert.Equal(undisturbed, Listen(1, () =>
            {
                Music.Play(low);
                Music.Play(null);
            }));
    }

    [Fact]
    public void A_paused_tune_keeps_its_place()
    {
        Music.Play(AudioClip.Streamed("two notes", Sine(200).With(Sine(500), at: 1).Loop(9), 0.2f));
        Listen(0.3f);
        Music.Pause();
        // Listening here takes 0.6 seconds. Had the tune run on, it would be at about 0.9 and soon
        // reach its second note, so hearing 200 Hz after Resume shows that it stood still.
        Assert.Equal(0, ListenAfterFade().Peak());
        Music.Resume();
        Assert.InRange(Listen(0.3f).StrengthOf(200), 0.15, 0.25);
        Music.Stop();
        Assert.Equal(0, ListenAfterFade().Peak());
    }

    [Fact]
    public void The_switch_and_volume_outlive_a_restart()
    {
        (Music.IsOn, Music.Volume) = (false, 0.5f);
        Audio.Reset();
        Music.Play(low);
        Assert.Equal(0, Listen(0.2f).Peak());
        // The tune asked for while the music was off starts without another Play. Its peak is the
        // gain of 0.2 times the kept volume of 0.5.
        Music.IsOn = true;
        Assert.Equal(0.1, Listen(0.5f).Peak(), 0.005);
    }
}
