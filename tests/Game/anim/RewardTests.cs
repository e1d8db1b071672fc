/*
 * Checks what a player sees and hears on a reward: the flying mark, the two item highlights, the
 * spark frame, praise words, the typewriter and the score flash. Each test stages a target, calls
 * the effect directly or through its Instance, and samples it at chosen moments of game time.
 * Instance makes its object when there is none, so tests that need to know whether one exists read
 * the instance field or search the scene. Heard keeps sounds in the order they were played, and
 * the checks rely on that order.
 */
namespace SunnyLane.Tests;

/// <summary>Reward marks, highlights and words of praise.</summary>
public sealed class RewardTests : AnimationTest
{
    /// <summary>
    /// Searched afresh at each use, so it turns null once the mark is destroyed, whereas a stored
    /// reference would stay.
    /// </summary>
    private static SceneObject? Mark => Scenes.FindObject("Mark");

    [Fact]
    public void One_mark_rises_then_spins_into_a_moving_target_with_its_three_sounds()
    {
        var target = StageOn(_ => new AlphaGroup()).Owner;
        MarkDisplayEffect.Instance.Create(target, 3);
        // The argument 3 still gives one mark, and the reference is kept because the mark is
        // followed by position afterwards.
        var mark = Assert.Single(Scenes.Objects(), item => item.Name == "Mark");

        Game.Wait(0.3f);
        AssertNear((0, 1), mark.Position);
        Assert.Equal(0, mark["star"].LocalAngle);
        Game.Wait(0.3f);
        Assert.NotEqual(0, mark["star"].LocalAngle);
        // The target moves while the mark is in flight, so a destination fixed at creation would
        // miss (7, 4), which is (700, 400) at 100 to the world unit.
        target.At(700, 400);
        Game.Wait(0.6f);
        AssertNear((7, 4), mark.Position);
        Game.Wait(1);

        Assert.Null(Mark);
        Assert.Equal(["daojuchuxian", "变身音效", Globe.xiaochenggongSound], Heard);
    }

    [Fact]
    public void A_mark_whose_target_has_gone_is_destroyed()
    {
        var target = StageOn(_ => new AlphaGroup()).Owner;
        MarkDisplayEffect.Instance.Create(target, 1);

        target.Destroy();
        Game.Wait(0.5f);

        Assert.Null(Mark);
    }

    [Fact]
    public void The_highlight_follows_taps_behind_the_item_and_is_made_anew_when_lost()
    {
        var choices = Stage(canvas => canvas.AddEffects().Parent!.Child("choices"));
        var first = choices.Child("first").At(-300, 0).TouchArea("face", 200, 200).With(new ItemSelectEffectBtn());
        var second = choices
            .Child("second")
            .At(300, 0)
            .TouchArea("face", 200, 200)
            .With(new Button())
            .With(new ItemSelectEffectBtn());
        Game.Step();

        Game.Tap(first);
        var highlight = ItemSelectEffectBG.Instance;
        // Index 0 among the siblings is drawn first, which puts the highlight behind the item.
        Assert.Same(highlight.Owner, first.Parent![0]);
        Game.Tap(second);
        Game.Wait(0.2f);
        Assert.Same(highlight.Owner, second.Parent![0]);
        Assert.Equal(["SmallSuccess", "SmallSuccess"], Spawned);

        // Within one frame, while the old one has yet to be destroyed.
        highlight.End();
        // Instance must not hand back the ended highlight, though it still exists until the next
        // step. The item stands at -300, so the offset (0, 20) gives (-3, 0.2) in world units.
        ItemSelectEffectBG.Instance.Show_locapos(first, (0, 20));
        Game.Step();
        Assert.False(highlight.Exists());
        AssertNear((-3, 0.2f), ItemSelectEffectBG.Instance.Owner.Position);
    }

    [Fact]
    public void The_spark_runs_round_its_frame_once_however_often_it_is_played()
    {
        var frame = Stage(canvas => canvas.SparkFrame("frame", 200, 100));

        frame.Play();
        frame.Hide();
        frame.Play();
        // The spark passes one corner every 0.5 seconds and a lap takes 2, so the fifth sample
        // repeats the first. A second run left over from the first Play would disturb this course.
        AssertCourse(() => frame.lizi.LocalPosition.X, 0.5f, [100, 100, -100, -100, 100]);

        frame.End();
        // Another second of running would carry the spark two corners on, to the opposite side, so
        // a Y of 50 shows that End stopped it.
        AssertCourse(() => frame.lizi.LocalPosition.Y, 1, [50]);
    }

    [Fact]
    public void A_word_flies_up_with_its_text_and_is_removed()
    {
        var place = StageOn(_ => new AlphaGroup()).Owner;

        WordFlowEffectManager.Instance.ShowWord(place, "+5");
        var word = Scenes.Find<WordFlowEffect>()!;
        Game.Wait(1);

        Assert.Equal("+5", word.Owner.GetBelow<Text>()!.Value);
        AssertNear((1, 2.5f), word.MoveItem.Position);
        Assert.Equal(["呼啦圈成功", "good"], Heard);
        Game.Wait(3.1f);
        Assert.False(word.Exists());
    }

    /// <summary>
    /// Two letters in 0.55 seconds means a little over 0.2 seconds for each, so all five are there
    /// by 2.55. With no words nothing is typed, yet the skip button must still appear.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("Hello", "He", "Hello")]
    public void The_typewriter_types_a_character_at_a_time_and_offers_its_skip_button(
        string words,
        string early,
        string late
    )
    {
        var writer = Stage(canvas =>
            canvas
                .Label("line", words, 40, Colour.Black)
                .Add(new TypewriterEffect { skip = canvas.Child("skip").With(new ViewItemDisplay()) })
        );
        var text = writer.Need<Text>();

        writer.Play();
        Game.Wait(0.55f);
        Assert.Equal(early, text.Value);
        Assert.True(writer.skip!.Need<ViewItemDisplay>().isShowing);
        Game.Wait(2);
        Assert.Equal(late, text.Value);

        // Init empties the text and leaves typing to a later Play: at the pace above, a second
        // would already have shown letters.
        writer.Init("Bye");
        Game.Wait(1);
        Assert.Equal("", text.Value);
    }

    [Fact]
    public void A_floating_word_rises_steadily_fades_at_the_top_and_is_removed()
    {
        var word = StageOn(_ => new UIFlowWord()).Owner;

        Game.Wait(2.4f);
        AssertNear((450, 1), (word.LocalPosition.Y, word.Group.Alpha), 4);
        Game.Wait(0.5f);
        Assert.InRange(word.Group.Alpha, 0, 0.1f);
        Game.Wait(0.2f);
        Assert.False(word.Exists());
    }

    [Fact]
    public void A_hidden_prize_appears_while_its_mark_is_still_on_the_way()
    {
        var prize = StageOn(_ => new AlphaGroup { Alpha = 0 }).Owner;

        MarkDisplayEffect.Instance.Show(prize);

        // The prize is still hidden at 0.65 seconds and fully visible at 1.3, when the mark must
        // still exist and have reached it.
        AssertCourse(() => prize.Group.Alpha, 0.65f, [0, 1]);
        AssertNear(prize.Position, Mark!.Position);
    }

    [Fact]
    public void The_second_highlight_clicks_and_leaves_the_first_alone()
    {
        var choice = StageOn(_ => new AlphaGroup()).Owner;

        ItemSelectEffectBG2.Instance.Show(choice, new Vec(2, 1));

        AssertNear((2, 1), choice[0].Position);
        Assert.Single(Heard);
        // Read through the field, because the Instance property would create the very highlight
        // that must be absent.
        Assert.Null(ItemSelectEffectBG.instance);
    }

    [Fact]
    public void A_second_score_flash_starts_over()
    {
        var flash = StageOn(item => new FlyTOText1
        {
            text = item.Label("score", "", 40, Colour.Black).At(0, 20).Need<Text>(),
        });
        flash.Text("+1");
        Game.Wait(0.15f);

        flash.Text("+2");

        // Checked before any time passes, so the second call itself must put the text back at 20
        // and not go on from where the first had risen.
        Assert.Equal(20, flash.text.Owner.LocalPosition.Y);
        AssertCourse(() => flash.text.Owner.Group.Alpha, 0.1f, [1, 0]);
        Assert.Equal(100, flash.text.Owner.LocalPosition.Y);
    }
}
