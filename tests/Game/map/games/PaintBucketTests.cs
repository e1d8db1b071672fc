/*
 * Plays the paint-bucket game with presses on buckets and touches on the picture, and checks the
 * colours shown on the parts, the brush, the hints and the ending. Open loads the game for a given
 * count of parts painted before, Painted reads a part's colours from its active children, and
 * OnPicture turns picture units into a spot in the world, so touches keep their place if the
 * picture moves.
 */
namespace SunnyLane.Tests;

/// <summary>The paint-bucket game, played with a finger on the buckets and the picture.</summary>
public sealed class PaintBucketTests : GameTest
{
    private YouQiTongGame Open(int partsPaintedBefore = 0)
    {
        // Static, so it outlives a game and is set before the scene loads; 0 makes this the first
        // game, where one paint ends the hints.
        YouQiTongGame.changeColorCount = partsPaintedBefore;
        Game.Start();
        Game.Load(SceneNames.Paint);
        var game = Scenes.Find<YouQiTongGame>()!;
        Game.WaitUntil(() => game.isPlaying);
        Game.Wait(0.5f);
        return game;
    }

    private static SceneObject Part(string name) => Reach.Find($"parts/{name}");

    /// <summary>
    /// Empty when unpainted. Two colours showing at once would give two names, so a match with one
    /// name also shows that the old colour is gone.
    /// </summary>
    private static string Painted(string part) =>
        string.Join(" ", Part(part).Children.Where(colour => colour.Active).Select(colour => colour.Name));

    /// <summary>A point of the picture, in its own units.</summary>
    private static Spot OnPicture(float x, float y) => Spot.World(Reach.Find("game/picture").ToWorld((x, y)));

    [Fact]
    public void Before_a_bucket_is_chosen_the_finger_paints_nothing_and_holds_no_brush()
    {
        var game = Open();
        Game.Down(OnPicture(0, 120));
        Game.Move(OnPicture(40, 150), 0.3f);

        Assert.Empty(Painted("band"));
        Assert.False(game.dragItem.Active);
    }

    [Fact]
    public void A_finger_on_the_seam_of_two_parts_paints_both_in_the_chosen_colour_at_once()
    {
        var game = Open();
        Press("buckets/green");
        Game.Down(OnPicture(0, 200));

        Assert.Equal(("green", "green"), (Painted("cap"), Painted("band")));
        Assert.True(game.dragItem.Active);
        Game.Up();
        Game.Step();
        Assert.False(game.dragItem.Active);
    }

    [Fact]
    public void Painting_again_changes_the_colour_and_the_first_paint_of_all_ends_the_hints()
    {
        var game = Open();
        Press("buckets/red");
        Game.Tap(OnPicture(300, 304));
        Press("buckets/blue");
        Game.Tap(OnPicture(300, 304));

        Assert.Equal("blue", Painted("sun"));
        Assert.True(game.GuideIsOver);
        // Longer than the game's hints wait, and shorter than the idle hint does.
        Game.Wait(2.5f);
        Assert.False(Guide.instance!.hand.Active);
    }

    [Fact]
    public void In_a_later_game_the_hints_keep_coming_after_the_first_paint()
    {
        var game = Open(partsPaintedBefore: 1);
        Press("buckets/red");
        Game.Tap(OnPicture(0, -246));

        Assert.False(game.GuideIsOver);
        Game.WaitUntil(() => Guide.instance!.hand.Active, patience: 3);
    }

    [Fact]
    public void The_tick_ends_the_game_even_before_anything_is_painted_and_only_once()
    {
        var game = Open();
        var ends = Count(game.finEvent);

        // Tapped twice with no wait between; the second must not raise finEvent again.
        Press("tools/finish");
        Game.Tap(game.finBtn.Owner);

        Assert.Equal((1, false), (ends(), game.isPlaying));
        Game.WaitUntil(() => Offers("way on/next"), patience: 4);
    }
}
