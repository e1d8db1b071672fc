/*
 * Stages an item with one display component, starts it by a message or a direct call, moves game
 * time on and reads back what a player would see: alpha, scale, position, canvas order. The stage
 * helpers, the course check and the lists of sounds and spawned objects come with the
 * AnimationTest base. A course check waits its interval before each reading, so its expected
 * values begin one interval after the call.
 */
namespace SunnyLane.Tests;

/// <summary>The flourishes with which items appear, alone or in order.</summary>
public sealed class DisplayTests : AnimationTest
{
    [Fact]
    public void An_item_pops_up_on_its_message_above_everything_and_then_settles()
    {
        var item = StageOn(_ => new ItemDisplayAnim
        {
            time = 2,
            topLayerWhenAnim = true,
            IsRotate = true,
        }).Owner;
        Assert.Equal((0, false), (item.Group.Alpha, item.Group.Blocks));

        item.Send("AnimPlay", item);

        // The canvas exists just for the flourish: order 88 lifts the item while it plays, and the
        // check after two seconds finds no canvas left.
        Assert.Equal((1, 88), (item.Group.Alpha, item.Need<Canvas>().Order));
        AssertCourse(() => item.LocalScale.X, 1, [1.1f, 1]);
        Assert.Equal((null, 0), (item.Get<Canvas>(), item.LocalAngle));
        Assert.Single(Spawned);
    }

    [Fact]
    public void An_item_waits_unseen_at_the_start_of_its_path_and_is_greeted_at_the_end()
    {
        var item = StageOn(o => new ItemDisplayAnim2
        {
            movePath = o.Add(
                new UIMovePath { posArray = [o.Parent!.Child("from").At(-400, 0), o.Parent!], timeArray = [1] }
            ),
        }).Owner;
        // Positions are world units, a hundredth of local ones, so the waypoint at -400 reads as
        // -4.
        AssertNear((-4, 0), (item.Position.X, item.Group.Alpha));

        item.Send("PlayAnim");
        Game.Wait(1.1f);

        AssertNear((0, 1), (item.Position.X, item.Group.Alpha));
        Assert.Equal(["huanyifu"], Heard);
    }

    [Theory]
    [InlineData("Show", 1, 2)]
    [InlineData("AnimPlay", 0, 1)]
    public void A_growing_item_answers_only_to_show(string message, float alpha, float scale)
    {
        var item = StageOn(_ => new ItemDisplayAnim3 { scaleEndValue = 2 }).Owner;

        item.Send(message);
        Game.Wait(1.1f);

        Assert.Equal((alpha, scale, null), (item.Group.Alpha, item.LocalScale.X, item.Get<Canvas>()));
    }

    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 3, 0)]
    public void An_ordered_display_finishes_on_its_last_item_or_after_it(
        bool displayLastItem,
        int steps,
        float lastAlpha
    )
    {
        var row = Stage(canvas => Row(canvas, 3));
        var display = new ItemDisplayInOrder { displayTranParent = row, displayLastItem = displayLastItem };
        var finishes = 0;
        display.finishEvent.Add(() => finishes++);
        display.Init();
        display.Play();

        // ToList runs the calls here, before the wait. Play has already shown the first of three
        // items, so two calls reach the last one and a third hides it. The first false must come
        // from the final call.
        var more = Enumerable.Range(0, steps).Select(_ => display.ShowNext()).ToList();
        Game.Wait(1);

        Assert.Equal(steps - 1, more.IndexOf(false));
        Assert.Equal(1, finishes);
        Assert.Equal([0, 0, lastAlpha], Alphas(row));
    }

    [Fact]
    public void An_automatic_display_runs_to_its_last_item()
    {
        var row = Stage(canvas => Row(canvas, 4));
        var display = new ItemDisplayInOrderAuto
        {
            displayTranParent = row,
            duration = 2,
            displayAnimType = DisplayAnimType.FadeFast,
        };
        display.Init();
        display.Play();
        // Shifts the readings to 0.7, 1.2, 1.7 and 2.2 s. An item in mid-fade does not count,
        // because the search wants an alpha of exactly 1.
        Game.Wait(0.2f);

        AssertCourse(() => Array.IndexOf(Alphas(row), 1), 0.5f, [2, 3, 3, 3]);
    }

    [Fact]
    public void An_outline_shows_where_an_item_will_appear()
    {
        var item = StageOn(o => new ItemDisplayAnimWithGuide { xuXian = o.Parent!.Child("outline").Faded() });

        foreach (var (message, alpha) in new[] { ("ShowGuide", 1), ("HideGuide", 0) })
        {
            item.Owner.Send(message);
            AssertCourse(() => item.xuXian!.Group.Alpha, 0.3f, [alpha]);
        }
    }

    [Fact]
    public void A_presented_item_leaps_and_spins_and_comes_to_rest_with_a_jingle()
    {
        var show = StageOn(item => new ItemShowAnim
        {
            image = item.Faded().With(new UIRotate { AutoStart = false }).Child("prize"),
        });

        show.Show();
        Game.Wait(0.5f);
        // The spin runs clockwise at 300 degrees a second, hence -150 after half a second.
        AssertNear((150, 1, -150), (show.image.LocalPosition.Y, show.Owner.Group.Alpha, TiltOf(show.Owner)), 0.1f);
        Game.Wait(1.6f);

        Assert.Equal((0, false), (show.image.LocalPosition.Y, show.Owner.IsTweening()));
        Assert.Equal(["小升级"], Heard);
    }
}
