/*
 * Builds each half of the goods swap alone on a small stage, without the shelf scene around it.
 * Stage returns the game component, a counter is hooked to its finEvent, and Play starts it. The
 * test then drags every item to its target and checks how often the end was announced. The pauses
 * between drags let one drop settle before the next begins.
 */
namespace SunnyLane.Tests;

/// <summary>The separate halves of the swap: old goods into the bin, and new goods onto eight places.</summary>
public sealed class GoodsSwapTests : GameTest
{
    [Fact]
    public void The_bin_ends_the_move_out_at_its_last_old_good()
    {
        var game = Stage(canvas =>
        {
            canvas.SliderBar();
            var bin = canvas.TouchArea("bin", 200, 200).At(600, -300);
            bin.Add(
                new LaJiTongAnim
                {
                    slot = bin,
                    startPos = bin,
                    endPos = bin,
                    scoreMax = 3,
                }
            );
            // Each old good accepts only the bin as its target. Their number matches the bin's
            // scoreMax of 3, so the last drop fills it.
            var goods = Enumerable
                .Range(0, 3)
                .Select(i => canvas.TouchArea($"old{i}", 120, 120).At(-400 + i * 200, 100));
            return canvas.Add(
                new OldGoodsMoveOutGame
                {
                    dragItems = [.. goods.Select(good => good.DropsOn([bin]))],
                    moveTarget = bin,
                    laJiTongView = bin.View(shown: true),
                }
            );
        });
        // The counter is hooked up before Play, so that no end can be missed and a second one
        // would show as 2.
        var ended = Count(game.finEvent);
        game.Play();
        Game.Wait(1);
        foreach (var drag in game.dragItems)
        {
            Game.Drag(drag, game.moveTarget, 0.2f);
            Game.Wait(0.4f);
        }
        Game.Wait(1);
        // The end does not come with the last drop: 1.4 seconds after it nothing has been
        // announced, and 2 seconds later it has been announced exactly once.
        Assert.Equal(0, ended());
        Game.Wait(2);
        Assert.Equal(1, ended());
    }

    [Fact]
    public void Eight_new_goods_onto_eight_of_the_shelf_places_end_the_move_in()
    {
        var game = Stage(canvas =>
        {
            var shelf = canvas.Child("shelf");
            // Ten places stand from x = -700 to 650 for eight goods, so two stay empty and the
            // game must end without a full shelf.
            for (var i = 0; i < 10; i++)
                shelf.TouchArea($"place{i}", 100, 100).At(-700 + i * 150, 200).Add<NewGoodsItem>();
            var basket = canvas.Child("basket").At(0, -300).Sized(1200, 300);
            // Eight cells of 140 with seven gaps of 10 take 1190, which fits the basket's width of
            // 1200 in one row.
            basket.Add(
                new GridLayout
                {
                    CellSize = (140, 140),
                    Spacing = (10, 10),
                    Columns = 8,
                }
            );
            return canvas.Add(
                new NewGoodsMoveInGame2
                {
                    targetParent = shelf,
                    content = basket,
                    lanZiView = basket.View(shown: true),
                }
            );
        });
        var ended = Count(game.finEvent);
        game.Play();
        Game.Wait(1);
        // The stage sets no dragItems; the game fills them itself, so they are read only after
        // Play.
        Assert.Equal(8, game.dragItems.Length);
        foreach (var copy in game.dragItems)
        {
            // Each copy is dragged to the first of its own targets.
            Game.Drag(copy, copy.Need<DragItem>().targetTrans[0], 0.2f);
            Game.Wait(0.3f);
        }
        Game.Wait(3);
        Assert.Equal((8, 1), (game.score, ended()));
    }
}
