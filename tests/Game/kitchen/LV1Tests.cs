namespace SunnyLane.Tests;

public class LV1Tests : KitchenTest
{
    [Theory]
    [InlineData("niurou", "yangcong")]
    [InlineData("jirou", "huluobo")]
    [InlineData("xiarou", "yumi")]
    [InlineData("niurou", "huanggua")]
    public void Every_food_can_be_prepared(string meat, string vegetable)
    {
        Enter("lv1");
        PlayThrough("lv2", meat, vegetable);
        Assert.Equal((meat, vegetable), (Globe.rou, Globe.shucai));
    }
}
