/*
 * Checks the ticks and crosses on the kitchen's order card against what was ordered and made. The
 * order and the dish record are set through static state before the card is built, since a new
 * card marks the choices already made. A later choice needs a call to PanDuan for its mark to
 * appear.
 */
namespace SunnyLane.Tests;

/// <summary>The kitchen's order card and its marks.</summary>
public sealed class OrderCardTests : HubTest
{
    /// <summary>
    /// A value of -1 means that no cake was made yet. With 0 and 1 ordered, a first cake 1 ticks
    /// muju_2. A second cake 1 finds no match left, so it crosses the remaining muju_1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, -1, "", "")]
    [InlineData(0, 1, 0, -1, "muju_1", "")]
    [InlineData(0, 1, 1, -1, "muju_2", "")]
    [InlineData(0, 1, 2, -1, "", "muju_1")]
    [InlineData(0, 1, -1, 0, "muju_1", "")]
    [InlineData(0, 1, -1, 2, "", "muju_2")]
    [InlineData(1, 1, 1, -1, "muju_1", "")]
    [InlineData(1, 1, 1, 1, "muju_1 muju_2", "")]
    [InlineData(1, 1, 1, 0, "muju_1", "muju_2")]
    [InlineData(0, 1, 1, 0, "muju_1 muju_2", "")]
    [InlineData(0, 1, 1, 1, "muju_2", "muju_1")]
    public void Cakes_count_in_either_order(
        int ordered1,
        int ordered2,
        int made1,
        int made2,
        string ticks,
        string crosses
    )
    {
        Game.Start();
        (Order.current_muju1, Order.current_muju2, Globe.xingzhuang_1, Globe.xingzhuang_2) = (
            ordered1,
            ordered2,
            made1,
            made2
        );
        var card = Stage(canvas => canvas.OrderCard());
        Assert.Equal((ticks, crosses), Marks(card));
    }

    [Fact]
    public void A_card_shows_earlier_choices_and_marks_new_ones()
    {
        OpenAtLevel(1);
        (Globe.rou, Globe.shucai) = ("niurou", "yumi");
        var card = Stage(canvas => canvas.OrderCard());
        Assert.Equal(("rou", "shucai"), Marks(card));
        Assert.Equal(["yangcong"], Showing(card["shucai"]));
        // An order at level 1 has no drink, so the drink's background stays hidden.
        Assert.False(card.Need<XuQiuKuan>().yinliao_bg.Active);

        Globe.jiangliao = "fanqiejiang";
        card.Need<XuQiuKuan>().PanDuan(XuQiuKuan.CaiLiao.jiangliao);
        Assert.Equal(("rou jiangliao", "shucai"), Marks(card));
    }

    /// <summary>
    /// Joins the names of the visible marks, ticks first and crosses second.
    /// </summary>
    private static (string, string) Marks(SceneObject card) =>
        (string.Join(' ', Showing(card["duihao"])), string.Join(' ', Showing(card["cuowu"])));
}
