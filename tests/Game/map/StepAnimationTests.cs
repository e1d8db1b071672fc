/*
 * Plays the craft-step animations one at a time and checks their sounds, positions, angles and
 * alphas at chosen moments. A test stages its component through StageOn, starts it or lets it run
 * by itself, moves time on with Game.Wait and then reads the result. Waits add up within a test,
 * so changing one shifts the moments of the checks after it. Heard keeps gathering sounds through
 * a test, so its counts are totals.
 */
namespace SunnyLane.Tests;

/// <summary>The small animations of the craft steps.</summary>
public sealed class StepAnimationTests : AnimationTest
{
    /// <summary>
    /// Four a second means 0.25 s between swishes: a second Play after 0.1 s is silent, one after
    /// 0.3 s is heard.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 2)]
    public void A_knife_swishes_at_most_four_times_a_second(float gap, int swishes)
    {
        var knife = StageOn(_ => new KnifeAnim());
        knife.Play();
        Game.Wait(gap);
        knife.Play();
        Assert.Equal(swishes, Heard.Count(name => name == Globe.shuaSound));
    }

    [Fact]
    public void An_insect_crawls_up_and_down_about_its_start_and_faces_its_way()
    {
        // Equal bounds pin a crawl one way to 4 s, so the clock tells where the insect is: 0.3 +
        // 3.7 s brings it to the top, and 3.95 s more almost to the bottom, stopping short so that
        // it still faces down, at angle 0.
        var bug = StageOn(_ => new ChongMove { timeMin = 4, timeMax = 4 });
        var startY = bug.Owner.LocalPosition.Y;
        Game.Wait(0.3f);
        Assert.Equal(180, bug.Owner.LocalAngles.X, 0.5f);
        Game.Wait(3.7f);
        Assert.Equal(startY + 25, bug.Owner.LocalPosition.Y, 0.5f);
        Game.Wait(3.95f);
        Assert.Equal(startY - 25, bug.Owner.LocalPosition.Y, 1f);
        Assert.Equal(0, Maths.TurnBetween(0, bug.Owner.LocalAngles.X), 0.5f);
    }

    [Fact]
    public void A_lifted_insect_stops_and_goes_on_from_where_it_was_put_down()
    {
        var bug = StageOn(_ => new ChongMove { timeMin = 4, timeMax = 4 });
        var startY = bug.Owner.LocalPosition.Y;
        Game.Wait(1);
        bug.Owner.Send("PickUp");
        var held = bug.Owner.LocalPosition.Y;
        Game.Wait(2);
        Assert.Equal(held, bug.Owner.LocalPosition.Y);
        Assert.Contains(Sfx.BugSqueal, Heard);

        bug.Owner.Send("PickDown");
        // Putting it down begins a fresh 4 s crawl to the same top. With just the 3 s it had left,
        // it would already be on its way down here.
        Game.Wait(3.95f);
        Assert.Equal(startY + 25, bug.Owner.LocalPosition.Y, 1f);
    }

    [Fact]
    public void A_hammer_knocks_three_times_the_last_a_little_after_a_second()
    {
        var hammer = StageOn(item => new ChuiZiAnim { rotateSlot = item });
        hammer.AnimPlay();
        Game.Wait(1.2f);
        Assert.Equal(2, Heard.Count(name => name == Sfx.Knock));
        Game.Wait(0.2f);
        Assert.Equal(3, Heard.Count(name => name == Sfx.Knock));
        Game.Wait(0.2f);
        Assert.Equal(0, Maths.TurnBetween(0, hammer.rotateSlot.LocalAngle), 0.5f);
    }

    [Fact]
    public void An_egg_is_knocked_opened_poured_and_taken_away_with_nothing_in_the_bowl_unless_given()
    {
        var egg = StageOn(item =>
        {
            var shell = item.Child("egg");
            return new BeatEggsAnim
            {
                jiDanTran = shell,
                startPos = item.Child("rest").At(0, 200),
                Pos2 = item.Child("rim").At(0, 0),
                outScreenPos = item.Child("away").At(1500, 200),
                display1 = shell.Child("whole"),
                display2 = shell.Child("cracked"),
                display3 = shell.Child("open"),
                jiDanYe = shell.Child("yolk"),
            };
        });
        Assert.Equal(0, egg.Owner.Group.Alpha);
        egg.Play();
        Game.Wait(1.1f);
        // Where keeps the order of hearing, so this fails if the shell opens before the knock or
        // if either sound comes twice.
        Assert.Equal([Sfx.EggKnock, Sfx.EggOpen], Heard.Where(name => name is Sfx.EggKnock or Sfx.EggOpen));
        Game.Wait(1);
        Assert.Equal((0, 0, 1), (egg.display1.Group.Alpha, egg.display2.Group.Alpha, egg.display3.Group.Alpha));
        Game.Wait(2.7f);
        Assert.Equal(0, egg.jiDanYe.Group.Alpha, 0.01f);
        AssertNear(egg.outScreenPos.Position, egg.jiDanTran.Position);
        Assert.Equal(0, egg.Owner.Group.Alpha);
    }

    [Fact]
    public void A_target_held_on_flips_about_ten_times_a_second_and_never_fills()
    {
        var turned = StageOn(item => new MixTurnBottomAnim { target = item.Child("bottom") });
        var item = new DragItem();
        var flips = 0;
        var last = 0f;
        // Sixty frames of 1/60 s make one second, with one call a frame as for a held finger. The
        // range of 9 to 11 leaves room for a flip that falls just across either end.
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.False(turned.Action1Time(item));
            if (turned.target.LocalAngles.Y != last)
                (flips, last) = (flips + 1, turned.target.LocalAngles.Y);
            Game.Wait(1 / 60f);
        }
        Assert.InRange(flips, 9, 11);
    }

    [Fact]
    public void A_needle_sews_on_until_it_is_told_to_end()
    {
        var needle = StageOn(_ => new ZhenXian_Animi());
        var home = needle.Owner.LocalPosition;
        needle.Play();
        Game.Wait(4.2f);
        Assert.True(Heard.Count(name => name == Sfx.Stitch) >= 5);
        needle.End();
        // Leaves time for a stitch under way to finish before the count is taken; after it, a new
        // sound of whatever kind fails the test.
        Game.Wait(0.6f);
        var stitches = Heard.Count;
        Game.Wait(3);
        Assert.Equal(stitches, Heard.Count);
        Assert.False(needle.isClick);
        Assert.True(needle.Owner.LocalPosition.DistanceTo(home) < 20);
    }

    [Fact]
    public void A_drop_runs_down_the_screen_showing_one_of_its_looks_and_starts_again()
    {
        var drop = StageOn(item =>
        {
            var moving = item.Child("drop");
            moving.Child("small");
            moving.Child("big");
            return new LinYuShuiZhuAnim { moveItem = moving };
        });
        Game.Wait(0.1f);
        Assert.Equal(1, drop.moveItem.Children.Count(look => look.Active));
        Game.Wait(3);
        Assert.True(drop.moveItem.LocalPosition.Y < 0);
        // By 9.6 s the drop is above -50 again although it was below 0 at 3.1 s, which shows that
        // a second run has begun.
        Game.Wait(6.5f);
        Assert.True(drop.moveItem.LocalPosition.Y > -50);
        Assert.Equal(1, drop.moveItem.Children.Count(look => look.Active));
    }
}
