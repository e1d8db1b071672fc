/*
 * Starts a kitchen level with a known order of foods and two cake moulds, then reads the names of
 * the pictures on screen. Enter takes the order, and Shown turns a branch of the scene into sprite
 * names, which the asserts compare in sequence. Mould 2 appears as the hua pictures and mould 0 as
 * the yuan ones.
 */
namespace SunnyLane.Tests;

/// <summary>Every picture that stands for the dish in hand shows what was ordered: its foods and its shapes.</summary>
public sealed class OrderPicturesTests : KitchenTest
{
    [Theory]
    [InlineData("lv1", "jirou", "yumi", "jirou yumi lv1-2")]
    [InlineData("lv2", "xiarou", "huanggua", "pan xiarou huanggua")]
    [InlineData("lv4", "niurou", "yangcong", "hua-raw lv4-1 hua-golden")]
    public void The_step_bar_shows_the_ordered_foods_and_the_first_cakes_shape(
        string kitchen,
        string meat,
        string vegetable,
        string expected
    )
    {
        Enter(kitchen, foods: [meat, vegetable], mould1: 2, mould2: 0);

        var marks = JinDu.instance.Owner[kitchen];
        var shown = string.Join(' ', marks.Children.Where(mark => mark.Name != "huise").SelectMany(Shown));

        // Only the start is compared, so marks after the expected ones are not checked.
        Assert.StartsWith(expected, shown);
    }

    [Fact]
    public void The_cookbook_and_the_ticket_show_the_order_not_a_carrot_and_stars()
    {
        Enter("lv1", foods: ["xiarou", "yangcong"], mould1: 0, mould2: 2);
        var cookbook = Shown(Reach.Find("cookbook"));
        Enter("lv5", foods: ["xiarou", "yangcong"], mould1: 0, mould2: 2);
        var ticket = Shown(LV5.instance.drag_dingdan.go);

        Assert.Equal(["cookbook", "xiarou", "yangcong", "tudou", "plate", "yuan-golden", "hua-golden"], cookbook);
        Assert.Equal(["ticket", "yuan-golden", "hua-golden"], ticket);
    }

    /// <summary>
    /// The query runs when it is enumerated, not when called. Items without an image or sprite give
    /// null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> Shown(SceneObject root) =>
        root.Subtree().Select(item => item.Get<Image>()?.Sprite?.Name).OfType<string>();
}
