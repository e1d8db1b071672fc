/*
 * Drives workshop steps on small stages of their own and reads the result from alpha, position,
 * sounds and event counts. The screw, the shower and the bubble are played with a finger, while
 * the needle is started by a message and the hint hand by a direct call. Waits give the animations
 * time to run, so a change to their lengths can upset the checks that follow.
 */
namespace SunnyLane.Tests;

/// <summary>Screws, foam and the shower.</summary>
public sealed class WorkshopStepTests : InteractTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screw_takes_the_tool_until_it_is_in_by_circling_or_by_a_swipe(bool circling)
    {
        var screw = Furnished(canvas =>
        {
            var target = canvas.Screw<Lv2ShuGuiLuoSiAnim>((0, 0), Look, [Look, Look]);
            Thing(canvas, "tool", -700, 0).DropsOn([target.Owner]).AutoPlay = true;
            return target;
        });
        var (tool, heard, finished) = (Scenes.Canvas["tool"], Listen(), Count(screw.finEvent));

        Game.Drag(tool, (0, 0));
        Game.Wait(1);
        // The drop swaps the tools: the dragged one has faded out and the screw's own luoSiDao
        // shows instead.
        Assert.Equal((0f, 1f), (tool.Group.Alpha, screw.luoSiDao.Group.Alpha));

        // The message also leads to the same sounds and gives the tool back, but unlike circling
        // it does not raise finEvent, hence the expected 0 below.
        if (circling)
            AutoPlayUntil(() => finished() > 0);
        else
            screw.Owner.Send("ArrowOrbitBtnEnd");
        Game.Wait(3);

        Assert.InRange(heard.Count(sound => sound == "转螺丝"), 3, 4);
        Assert.Equal((circling ? 1 : 0, true, true), (finished(), Reach.CanSee(screw.luoSiCeShi), Reach.CanSee(tool)));
        AssertNear((-700, 0), tool.LocalPosition);
    }

    [Fact]
    public void The_shower_washes_things_off_in_order_and_the_last_with_its_finish()
    {
        var shower = Furnished(canvas =>
            canvas.Showering(
                canvas.Child("home").At(-700, 0),
                Look,
                Thing(canvas, "pet", 0, 0),
                [.. Enumerable.Range(0, 4).Select(i => Thing(canvas, "leaf", 100 * i, 300))]
            )
        );
        shower.Play();
        Game.Down((-700, 0));

        Game.Circle(Vec.Zero, until: () => shower.huaSa.floatValue > 0.55f);
        // The finger rests here, which gives the first two leaves time to go but must not loosen
        // the third.
        Game.Wait(2.5f);
        Assert.Equal([false, false, true, true], shower.shuYeArray.Select(Reach.CanSee));

        Rub((0, 0), seconds: 5);
        Assert.All(shower.shuYeArray, leaf => Assert.Equal((100f, 0f), (leaf.LocalPosition.Y, leaf.Group.Alpha)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-500)]
    public void A_bubble_bursts_once_under_a_press_or_a_sliding_finger(float fromX)
    {
        var ear = Stage(canvas =>
        {
            var listener = Ear.On(canvas);
            Thing(canvas, "bubble", 0, 0).Touchable().Add(new ClickBoom { finMessage = new(listener.Owner) });
            return listener;
        });

        // From 0 the press itself lands on the bubble; from -500 the finger slides across it.
        Game.Drag((fromX, 0), (500, 0));
        Assert.Equal(1, ear.Plays);
        Game.Tap((0, 0));
        Game.Wait(1);

        Assert.Equal((1, false), (ear.Plays, Reach.CanSee(Scenes.Canvas["bubble"])));
    }

    [Fact]
    public void The_needle_goes_down_and_comes_back()
    {
        var needle = Stage(canvas =>
            canvas.Add(
                new ZhenCtrl
                {
                    display = canvas.Child("needle"),
                    startPos = canvas.Child("up").At(0, 100),
                    endPos = canvas.Child("down").At(0, -100),
                }
            )
        );

        needle.Owner.Send("AnimPlay");
        Game.Wait(0.25f);
        // The tolerance of 30 on a way of 200 allows for a sample taken just beside the turning
        // point.
        AssertNear((0, -100), needle.display.LocalPosition, 30);
        Game.Wait(0.3f);
        AssertNear((0, 100), needle.display.LocalPosition);
    }

    [Fact]
    public void The_little_hand_keeps_its_goal_until_it_is_enabled_again()
    {
        var hint = Stage(canvas =>
            canvas.Add(
                new XiaoShouMove
                {
                    xiaoshou = canvas.Child("hand"),
                    point0 = canvas.Child("from"),
                    point1 = canvas.Child("to").At(300, 0),
                }
            )
        );

        // Init takes world units, so the new goal is -3, against 3 from point1 at 300. It must not
        // take effect yet: the hand still heads for the positive side.
        hint.Init((0, 0), (-3, 0));
        Game.Wait(1.5f);
        Assert.InRange(hint.xiaoshou.Position.X, 1, 2.9f);

        // Both happen with no frame in between, and that is enough for the hand to adopt the new
        // goal.
        hint.Enabled = false;
        hint.Enabled = true;
        Game.Wait(1.5f);
        Assert.InRange(hint.xiaoshou.Position.X, -2.9f, -1);
    }
}
