/*
 * Plays the body check from its dialogue to the next scene, and tests the score counter by itself
 * on a bare stage. The level test follows the order the scene demands: dialogue, child onto the
 * scale, report, second dialogue, way out. TapUntil carries it through the dialogues, whose length
 * it does not need to know.
 */
namespace SunnyLane.Tests;

/// <summary>The body check of the level trail, played by touch.</summary>
public sealed class BodyCheckTests : GameTest
{
    [Fact]
    public void The_child_stands_on_the_scale_and_the_report_leads_to_the_studio()
    {
        // An empty scene stands in under the next level's name, so leaving can be checked without
        // building that level.
        Scenes.Define(SceneNames.Level5, _ => { });
        Game.Start();
        Game.Load(SceneNames.Level1);
        var level = Scenes.Find<Lv1GameManager>()!;
        TapUntil(() => Offers("ren"));

        Game.Drag("ren", "scale");
        Game.Wait(0.5f);
        var person = level.renDragItem.Owner;
        AssertNear(level.renDragItem.Owner.Parent!.Position, person.Position, 0.05f);
        Game.WaitUntil(() => Offers("tiZhiBaoGao/close"));
        Game.Wait(0.5f);

        Assert.Equal("50", level.tiZhiBaoGaoAnim.fenShuAnim.scoreTxt.Value);
        Assert.All(level.tiZhiBaoGaoAnim.itemAnims, line => Assert.Equal(1, line.image!.FillAmount));
        Assert.Same(level.Owner.Parent!.Find("room/scale/feet"), person.Parent);
        Press("tiZhiBaoGao/close");
        TapUntil(() => Offers("zhaoXiangGuan/next"));
        Press("zhaoXiangGuan/next");
        Game.WaitUntil(() => Scenes.Current == SceneNames.Level5 && !MySceneLoader.IsBusy);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(80, 20)]
    public void The_score_counts_at_most_a_hundred_times_a_second_and_stops_on_its_goal(int from, int to)
    {
        var counter = Stage(canvas =>
            canvas.Add(
                new Lv1FenShuAnim { score = from, scoreTxt = canvas.Label("n", "", 40, Colour.White).Need<Text>() }
            )
        );
        var shown = new List<int>();
        // Notes the score after a step only when it differs from the last one noted, so the list
        // holds the run of values shown, without repeats from idle frames.
        Game.Stepped += () =>
        {
            if (shown.Count == 0 || shown[^1] != counter.score)
                shown.Add(counter.score);
        };

        counter.ScoreChange(to, 1.5f);
        Game.Wait(2);

        Assert.Equal(to, shown[^1]);
        // At a hundred a second, 1.5 seconds allow 150 changes, and the starting value makes 151.
        // The lower bound of 30 rules out a jump straight to the goal.
        Assert.InRange(shown.Count, 30, 151);
        // Sorting must change nothing, which shows that the count never turns back; a downward
        // count, such as 80 to 20, is reversed first.
        Assert.Equal(shown.Order().ToList(), from < to ? shown : shown.AsEnumerable().Reverse().ToList());
        Assert.Equal($"{to}", counter.scoreTxt.Value);
    }

    /// <summary>Taps through a dialogue until something can be done.</summary>
    private void TapUntil(Func<bool> ready)
    {
        // Readiness is checked before each tap, so no tap goes past the wanted moment. Rounds
        // without a button count too, which ends a stuck dialogue after 20 rounds, or about 30
        // seconds.
        for (var taps = 0; !ready(); taps++)
        {
            Assert.True(taps < 20, "The dialogue never ended.");
            if (Offers("nextBtn"))
                Game.Tap("nextBtn");
            Game.Wait(1.5f);
        }
    }
}
