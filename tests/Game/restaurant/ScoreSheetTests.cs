/*
 * Checks two pieces on a bare stage, without loading the restaurant: the score sheet, whose rows
 * change rank while a number counts up, and a card that slides between two places. Sheet builds
 * six rows, a score label and one emitter, and the tests send it a show by name or call
 * ScoreChange. The tests step the game's time to moments just before, during and after a movement
 * and compare positions and values there.
 */
namespace SunnyLane.Tests;

/// <summary>The score sheet and the sliding cards.</summary>
public sealed class ScoreSheetTests : GameTest
{
    /// <summary>
    /// The rows start with ranks 1 to 6, and the expected string lists their ranks in that same
    /// order afterwards. In "2 3 4 5 6 1" the last row has climbed to 1 and the other five have
    /// each dropped by one. In "1 2 4 5 6 3" it stops at 3, so only rows 3 to 5 move down.
    /// </summary>
    [Theory]
    [InlineData("Play", 10, 1850, "2 3 4 5 6 1")]
    [InlineData("Play2", 7, 1500, "1 2 4 5 6 3")]
    public void The_players_row_climbs_while_the_score_counts(string show, float length, int score, string ranks)
    {
        var sheet = Sheet();
        var ends = 0;
        sheet.finEvent.Add(() => ends++);

        sheet.Owner.Send(show);
        // The first look comes 0.1 before the end and the second 0.1 after it, which pins the
        // length of the show and proves that finEvent fires once.
        Game.Wait(length - 0.1f);
        Assert.Equal((0, true), (ends, sheet.liZiArray[0].IsEmitting));
        Game.Wait(0.2f);

        Assert.Equal((1, false, $"{score}"), (ends, sheet.liZiArray[0].IsEmitting, sheet.scoreTxt.Value));
        Assert.Equal(ranks, string.Join(' ', sheet.Rankings.Select(rank => rank.Value)));
        // A row's place must agree with its number: rank 3 lies at -300.
        Assert.All(sheet.Rankings, rank => AssertNear((0, -100 * int.Parse(rank.Value)), rank.Owner.LocalPosition));
    }

    /// <summary>
    /// Half of the 1.5 has passed at the first look. Both cases fit an even count from 1000: up to
    /// 1100 by way of 1050, down to 800 by way of 900.
    /// </summary>
    [Theory]
    [InlineData(1100, 1050)]
    [InlineData(800, 900)]
    public void A_count_stops_exactly_at_its_target(int target, int halfway)
    {
        var sheet = Sheet();
        sheet.ScoreChange(target, 1.5f);
        Game.Wait(0.75f);
        Assert.Equal(halfway, sheet.score);
        Game.Wait(2);
        Assert.Equal(target, sheet.score);
    }

    [Fact]
    public void A_card_slides_out_on_top_and_back_into_its_place()
    {
        var card = Stage(canvas =>
        {
            var (home, show) = (canvas.Child("home").At(-300, 0), canvas.Child("show").At(100, 50).Scaled(2));
            var card = canvas
                .Child("card")
                .At(-300, 0)
                .Add(
                    new RenWuInit
                    {
                        hdiego = home,
                        showgo = show,
                        isLeft = true,
                    }
                );
            // With this last child the order is home 0, show 1, card 2, other 3. The card must
            // move to 3 to lie on top, and go back to 2 when hidden.
            canvas.Child("other");
            return card;
        });

        card.Show();
        Game.Wait(0.6f);
        AssertNear((100, 50), card.Owner.LocalPosition);
        Assert.Equal((3, 2f), (card.Owner.SiblingIndex, card.Owner.LocalScale.X));

        card.Hide();
        Game.Wait(0.6f);
        AssertNear((-300, 0), card.Owner.LocalPosition);
        Assert.Equal((2, 1f), (card.Owner.SiblingIndex, card.Owner.LocalScale.X));
    }

    private ChengJiDanCtrl Sheet() =>
        Stage(canvas =>
        {
            var rows = Enumerable
                .Range(1, 6)
                .Select(rank => canvas.Label("row", $"{rank}", 40, Ink.Brown).At(0, -100 * rank))
                .ToArray();
            // The emitter starts silent, so IsEmitting can only turn true through the show. Its
            // duration of 60 outlasts both shows, so it must be stopped by the sheet rather than
            // run out.
            return canvas.Add(
                new ChengJiDanCtrl
                {
                    items = rows,
                    Rankings = [.. rows.Select(row => row.Need<Text>())],
                    scoreTxt = canvas.Label("score", "", 40, Ink.Brown).Need<Text>(),
                    liZiArray =
                    [
                        canvas
                            .Emitter(
                                "confetti",
                                Motes.Confetti(10, 200) with
                                {
                                    PerSecond = 5,
                                    Duration = 60,
                                },
                                playsAtOnce: false
                            )
                            .Need<Particles>(),
                    ],
                }
            );
        });
}
