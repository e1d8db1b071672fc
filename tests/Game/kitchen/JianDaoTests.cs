namespace SunnyLane.Tests;

public class JianDaoTests : GameTest
{
    [Fact]
    public void The_blades_keep_swinging_against_each_other_until_finished()
    {
        var scissors = Stage(canvas =>
            canvas.Add(
                new JianDao
                {
                    jiandao0 = canvas.Child("a"),
                    jiandao1 = canvas.Child("b"),
                    isPlay = true,
                }
            )
        );
        scissors.Play();
        Game.Wait(1.1f);
        var opened = scissors.jiandao0.LocalAngle;
        Assert.InRange(opened, 1, 7.5f);
        Assert.Equal(360 - opened, scissors.jiandao1.LocalAngle, 0.01f);

        scissors.Finish();
        Game.Wait(0.3f);
        Assert.Equal(opened, scissors.jiandao0.LocalAngle);
    }
}
