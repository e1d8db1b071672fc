/*
 * Checks two scissor blades that turn against each other, on a stage that the constructor builds
 * anew for each test. Play_1 makes a single snip, isPlay together with Play keeps the blades
 * swinging, and Finish stops them.
 */
namespace SunnyLane.Tests;

/// <summary>The snipping scissors.</summary>
public sealed class JianDaoTests : GameTest
{
    private readonly JianDao scissors;

    public JianDaoTests() =>
        scissors = Stage(canvas =>
            canvas.Add(new JianDao { jiandao0 = canvas.Child("a"), jiandao1 = canvas.Child("b") })
        );

    [Fact]
    public void One_snip_opens_and_closes_the_blades_even_when_they_may_not_swing()
    {
        scissors.Play();
        scissors.Play_1();
        Game.Wait(0.2f);
        Assert.InRange(scissors.jiandao0.LocalAngle, 7, 7.5f);

        Game.Wait(0.3f);
        Assert.Equal((0, 0), (scissors.jiandao0.LocalAngle, scissors.jiandao1.LocalAngle));
    }

    [Fact]
    public void The_blades_keep_swinging_against_each_other_until_finished()
    {
        scissors.isPlay = true;
        scissors.Play();
        Game.Wait(1.1f);
        var opened = scissors.jiandao0.LocalAngle;
        Assert.InRange(opened, 1, 7.5f);
        // Angles are read from 0 to 360, so a blade opened by 5 degrees is matched by one at 355.
        Assert.Equal(360 - opened, scissors.jiandao1.LocalAngle, 0.01f);

        // Finish freezes the blades as they stand; it does not close them.
        scissors.Finish();
        Game.Wait(0.3f);
        Assert.Equal(opened, scissors.jiandao0.LocalAngle);
    }
}
