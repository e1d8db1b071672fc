/*
 * Plays the lock game by tapping while a needle turns towards a mark, and checks which taps score,
 * how a pass fails and where new marks land. Open returns once play is on; TapAt waits until the
 * needle is within half a degree of the distance asked for, as the game's own GetValueABS measures
 * it, and taps.
 */
namespace SunnyLane.Tests;

/// <summary>The lock game, played by taps on the booth.</summary>
public sealed class PadlockTests : GameTest
{
    private UnlockGame Open()
    {
        Game.Start();
        Game.Load(SceneNames.Lock);
        var game = Scenes.Find<UnlockGame>()!;
        Game.WaitUntil(() => game.isPlaying);
        return game;
    }

    /// <summary>Waits for the needle to come this near the mark, and taps.</summary>
    private void TapAt(UnlockGame game, float degrees)
    {
        Game.WaitUntil(() => Math.Abs(game.GetValueABS() - degrees) < 0.5f, patience: 10);
        Game.Tap("taps");
    }

    /// <summary>
    /// Mark 3 and needle 356 are 7 degrees apart across zero, not 353. A gap of 9.9 scores and one
    /// of 10 does not, so ten itself is out.
    /// </summary>
    [Theory]
    [InlineData(3, 356, true)]
    [InlineData(356, 3, true)]
    [InlineData(100, 109.9f, true)]
    [InlineData(100, 110, false)]
    [InlineData(100, 280, false)]
    public void A_tap_scores_within_ten_degrees_of_the_mark_the_short_way_round(float mark, float needle, bool hits)
    {
        var game = Open();
        // Stops the needle; the last angle is then set equal to the present one, so that placing
        // the needle does not look like a pass over the mark.
        game.moveSpeed = 0;
        (game.target.LocalAngle, game.lastAngleZ, game.moveItem.LocalAngle) = (mark, needle, needle);

        Game.Tap("taps");

        Assert.Equal((hits ? 1 : 0, hits), (game.score, game.isPlaying));
    }

    [Fact]
    public void Three_hits_open_the_lock_filling_the_bar_by_thirds_and_then_the_victory_shows()
    {
        var game = Open();
        var bar = ProgressBar.Instance!;
        List<float> filled = [];
        for (var hit = 0; hit < 3; hit++)
        {
            TapAt(game, 2);
            Game.Wait(0.6f);
            filled.Add(bar.slider!.Value);
        }
        Assert.Equal([1 / 3f, 2 / 3f, 1], filled, (a, b) => Math.Abs(a - b) < 0.001f);
        Assert.False(game.isPlaying);

        Game.WaitUntil(() => Offers("way on/next"), patience: 4);
    }

    [Fact]
    public void A_needle_that_passes_the_mark_starts_the_game_over_turning_the_other_way()
    {
        var game = Open();
        TapAt(game, 2);
        var direction = game.isClockwise;

        Game.WaitUntil(() => !game.isPlaying, patience: 10);
        Assert.True(game.GetValueABS() is > 4 and < 16, $"It failed {game.GetValue()} degrees from the mark.");
        Assert.NotEqual(direction, game.isClockwise);
        Game.WaitUntil(() => game.isPlaying, patience: 3);
        Assert.Equal(0, game.score);
    }

    [Fact]
    public void A_new_mark_never_lands_where_the_needle_would_fail_at_once()
    {
        var game = Open();
        // Without this the third hit would open the lock and end the run.
        game.scoreMax = 100;
        for (var hit = 1; hit <= 30; hit++)
        {
            TapAt(game, 1);
            // Runs two frames so that a badly placed mark would have lost the game before the
            // check.
            Game.Step(2);
            Assert.True(game.isPlaying && game.score == hit, $"Hit {hit} lost the game.");
            Assert.True(game.GetValueABS() >= 15, $"Mark {hit} came {game.GetValueABS()} degrees from the needle.");
        }
    }
}
