/*
 * Renders a short score and measures one pitch in one step of it, to check how the notation is
 * read and tuned.
 */
using static SunnyLane.Tests.Listening;

namespace SunnyLane.Tests;

/// <summary>Sounds made from recipes.</summary>
public sealed class RecipeTests
{
    [Theory]
    [InlineData(0, 440f, true)]
    [InlineData(1, 440f, true)]
    [InlineData(2, 440f, false)]
    [InlineData(3, 233.08f, true)]
    [InlineData(3, 739.99f, true)]
    [InlineData(3, 698.46f, false)]
    public void A_score_holds_rests_and_sounds_chords_in_tune(int step, float pitch, bool isHeard)
    {
        const int stepLength = Audio.SampleRate / 2;
        // The dash holds A4 through step 1, the dot rests in step 2, and the chord falls in step
        // 3; the bar line takes up no step. The last row asks for F5, which must be silent because
        // the score says F sharp.
        var recipe = new Recipe().Notes(Timbre.Harmonics(1), "A4 - | . Bb3+F#5", 0.5f);
        var samples = AudioClip.Streamed("score", recipe, 1).Render();
        Assert.Equal(isHeard ? 1 : 0, samples[(step * stepLength)..][..stepLength].StrengthOf(pitch), 0.1);
    }
}
