/*
 * Checks the installed sound bank by rendering its clips to samples and measuring them, with no
 * listening involved. The constructor resets the world and installs the bank for each test, as
 * xUnit makes a new instance every time. Effects are found through SoundBank.Clips, while tunes
 * are gathered by reflection from their holder classes.
 */
using System.Reflection;
using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

/// <summary>Every sound group and tune, as it comes out of the mixer.</summary>
public sealed class SoundBankTests
{
    private const string Silence = "0";

    public SoundBankTests()
    {
        Reset();
        SoundBank.Install();
    }

    [Fact]
    public void Every_group_that_the_game_names_has_a_recipe()
    {
        var played = new List<string>();
        Sounds.Played += played.Add;
        foreach (var name in Enum.GetValues<SoundName>())
            MyPlaySound.PlayDef(name, 0);
        // One Played event is expected for each enum value, so a group that raises none makes the
        // count fall short.
        Assert.Equal(Enum.GetValues<SoundName>().Length, played.Count);

        var fields = typeof(Globe)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.EndsWith("Sound"));
        // Assert.All passes on an empty sequence, so this keeps the next check from passing
        // without a single field.
        Assert.NotEmpty(fields);
        Assert.All(fields, field => Assert.NotNull(Sounds.ClipOf((string)field.GetValue(null)!)));
    }

    /// <summary>
    /// Pitch is worked out in hertz: at 48000 samples a second, a 1000 Hz sine has steps of about
    /// 0.131 of its level, and 0.131 * 48000 / 6.283 gives 1000 again.
    /// </summary>
    [Fact]
    public void Every_effect_is_audible_short_and_neither_shrill_nor_clicking() =>
        Assert.All(SoundBank.Clips.Where(clip => clip.Name != Silence), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(clip.Length, 0.04f, 4.5f);
            Assert.InRange(samples.Peak(), 0.05f, 0.61f);
            Assert.InRange(MeanPitch(samples), 150, 4500);
            // A loop's end meets its start; anything else starts and ends in silence.
            if (clip.Loops)
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 3 * samples.Steps().Level());
            else
                Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.02f);
        });

    [Fact]
    public void No_group_is_defined_twice() => Assert.Distinct(SoundBank.Clips.Select(clip => clip.Name));

    [Fact]
    public void Every_tune_loops_well_under_the_effects_and_never_falls_silent()
    {
        float effectPeak = Sounds.ClipOf("小成功")!.Render().Peak();
        Assert.All(AllTunes, tune =>
        {
            var samples = tune.Render();
            Assert.True(tune is { Loops: true, Length: > 30 });
            Assert.InRange(samples.Peak(), 0.05f, effectPeak / 3);
            // Each stretch of two seconds is measured by itself, so that a gap cannot hide in the
            // tune's average. The last is skipped because it may be cut short.
            Assert.All(samples.Chunk(2 * Audio.SampleRate).SkipLast(1), part =>
                Assert.InRange(part.Level(), 0.007, 0.035)
            );
        });
    }

    /// <summary>Every tune of every place, wherever it is written.</summary>
    private static IEnumerable<AudioClip> AllTunes =>
        new[] { typeof(Tunes), typeof(LevelTunes), typeof(GameTunes) }.SelectMany(holder =>
            holder
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(AudioClip))
                .Select(property => (AudioClip)property.GetValue(null)!)
        );

    /// <summary>
    /// Tunes alone cannot satisfy this: the count must exceed the number of its properties, so the
    /// other holders have to contribute.
    /// </summary>
    [Fact]
    public void Every_place_has_tunes_to_check() =>
        Assert.True(AllTunes.Count() > typeof(Tunes).GetProperties().Length);

    // A sine wave's steps grow with its frequency, so their size tells where a sound's energy lies.
    private static double MeanPitch(float[] samples) =>
        samples.Steps().Level() / samples.Level() * Audio.SampleRate / Math.Tau;
}
