namespace SunnyLane.Tests;

public class LV2Tests : KitchenTest
{
    [Theory]
    [InlineData("niurou", "yumi")]
    public void Plays(string meat, string vegetable)
    {
        Enter("lv2", foods: [meat, vegetable]);
        PlayThrough("lv3", meat, vegetable);
    }
}
