/*
 * Tests the kitchen's pieces mostly on bare stages: placing in batches, sprinkling with a limit,
 * and cutting fruit after fruit; the blender alone runs in its real scene. The stages give the
 * components only the objects they work on, and the results are read from positions, visibility
 * and counts of finEvent. Waits are set around the components' own timings, so changing a duration
 * there means changing it here. Fruit builds a cuttable fruit whose swipes, knife strokes and
 * looks must match in number.
 */
namespace SunnyLane.Tests;

/// <summary>The fruit kitchen of the level trail: its jobs, its staged cutting and its placing.</summary>
public sealed class FruitKitchenTests : GameTest
{
    [Theory]
    [InlineData(10, 3, new[] { 4, 4, 2 })]
    [InlineData(5, 1, new[] { 5 })]
    public void Placing_moves_a_batch_at_each_call_and_finishes_half_a_second_after_the_last(
        int count,
        int calls,
        int[] batches
    )
    {
        var placing = Stage(canvas =>
            canvas.Add(
                new Lv2QiaoKeLiFangRuAnim
                {
                    items = [.. Enumerable.Range(0, count).Select(i => canvas.Child($"item {i}"))],
                    posArray = [.. Enumerable.Range(0, count).Select(i => canvas.Child($"place {i}").At(i * 50, 300))],
                    clickTime = calls,
                }
            )
        );
        var finished = Count(placing.finEvent);
        var moved = new List<int>();

        foreach (var _ in batches)
        {
            placing.PlayOneTime();
            Game.Wait(count * 0.5f + 1.1f);
            // The places lie at height 300, so items above 299 have arrived. Taking off the
            // earlier batches leaves the new ones: 8 arrived less 4 before gives 4.
            moved.Add(placing.items.Count(item => item.LocalPosition.Y > 299) - moved.Sum());
        }
        // One call more than there are batches; it must neither move anything nor finish a second
        // time.
        placing.PlayOneTime();

        Assert.Equal(batches, moved);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void A_sprinkle_keeps_the_newest_hundred_pieces()
    {
        var sprinkle = Stage(canvas =>
        {
            var parent = canvas.Child("pieces");
            for (var i = 0; i < 95; i++)
                parent.Child($"old {i}");
            return canvas.Add(
                new SaGuoLiAnim
                {
                    prefabs = [Templates.Make("piece", _ => { })],
                    entityParent = parent,
                    centerPos = canvas.Child("centre"),
                    outPos = canvas.Child("edge").At(50, 0),
                }
            );
        });

        sprinkle.Play();

        var names = sprinkle.entityParent.Children.Select(piece => piece.Name).ToList();
        // Of the 95 old pieces the first ten, 0 to 9, have gone, which leaves 85 beside 15 new
        // ones. The list is read right after Play, so the trimming must not wait for a later
        // frame.
        Assert.Equal((100, "old 10"), (names.Count, names[0]));
    }

    [Fact]
    public void The_blender_takes_only_the_three_fruits_on_its_card_and_blends_three_seconds_after_the_last()
    {
        Game.Start();
        Game.Load(SceneNames.Level4);
        var blender = Scenes.Find<Lv3ShuiGuoGame>()!;
        Game.Wait(1);
        // The card holds indexes into the fruits, not the fruits themselves, so the wanted ones
        // are looked up and any other serves as the unwanted one.
        var wanted = blender.valueArray.Select(i => blender.shuiGuoDragItems[i]).ToList();
        var unwanted = blender.shuiGuoDragItems.Except(wanted).First();

        Game.Drag(unwanted, blender.liaoLiJi);
        Game.Wait(1);
        foreach (var fruit in wanted)
        {
            Game.Drag(fruit, blender.liaoLiJi);
            Game.Wait(0.3f);
        }
        // With the 0.3 seconds after the last drop this makes 2.5, when the blender must still be
        // hidden; the next wait makes 4, when it must show. The two bracket the three seconds.
        Game.Wait(2.2f);
        Assert.Equal(0, blender.liaoLiJiDisplay.Group.Alpha);
        Game.Wait(1.5f);

        Assert.Equal(3, blender.valueArray.Distinct().Count());
        Assert.Equal(3, blender.score);
        Assert.True(unwanted.Owner.Active && !unwanted.isFinish);
        Assert.True(blender.liaoLiJiDisplay.Group.Alpha > 0);
        Assert.All(blender.marks, mark => Assert.Equal(1, mark.Group.Alpha));
    }

    [Fact]
    public void Each_swipe_cuts_the_fruit_once_more_and_the_last_leads_to_the_next_fruit()
    {
        var (part, first, second) = Stage(canvas =>
        {
            var knife = canvas.Child("knife").At(600, 0);
            // The first fruit takes three cuts and the second one. The second is never cut, so the
            // part as a whole must not report that it is done.
            var fruits = new[] { Fruit(canvas, "first", 3, knife), Fruit(canvas, "second", 1, knife) };
            return (canvas.Add(new Lv2QieShuiGuoCtrl { itemCtrls = fruits }), fruits[0], fruits[1]);
        });
        var done = Count(part.finEvent);
        part.Play();
        Game.Wait(1);

        var shown = new List<int>();
        foreach (var swipe in first.BtnArray)
        {
            Game.Down(Spot.World(swipe.btns[0].Position));
            Game.Move(Spot.World(swipe.btns[^1].Position), 0.4f);
            Game.Up();
            // The cut's animation takes one second here; the extra 0.6 lets the next look fade in
            // fully, since the search below accepts only an alpha of exactly 1.
            Game.Wait(first.animTime + 0.6f);
            shown.Add(Array.FindIndex(first.DisplayArray, look => look.Group.Alpha == 1));
        }
        Game.Wait(1.5f);

        Assert.Equal([1, 2, 3], shown);
        Assert.False(first.Need<ViewItemDisplay>().isShowing);
        Assert.True(second.Need<ViewItemDisplay>().isShowing);
        Assert.Equal(0, done());
    }

    private static Lv2QieShuiGuoItemCtrl Fruit(SceneObject canvas, string name, int cuts, SceneObject knife)
    {
        var fruit = canvas.Child(name).Sized(400, 400);
        fruit.View();
        // A lazy query, which adds the stroke objects to the fruit as it runs. It is read once,
        // when spread into movePathArray below; reading it again would add a second set.
        var strokes = Enumerable
            .Range(0, cuts)
            .Select(k =>
            {
                var stroke = fruit.Child($"stroke {k}");
                stroke.Child("top").At(0, 200);
                stroke.Child("bottom").At(0, -200);
                return stroke.Add(
                    new UIMovePath
                    {
                        moveTran = knife,
                        posArray = [.. stroke.Children],
                        timeArray = [0.2f, 0.2f],
                    }
                );
            });
        // Three cuts need three swipes and three strokes but four looks, as look 0 is the uncut
        // fruit and each cut shows the next.
        return fruit.Add(
            new Lv2QieShuiGuoItemCtrl
            {
                BtnArray =
                [
                    .. Enumerable
                        .Range(0, cuts)
                        .Select(k => fruit.Swipe($"swipe {k}", TrackPath.Straight((k * 60, 150), (k * 60, -150)))),
                ],
                movePathArray = [.. strokes],
                DisplayArray = [.. Enumerable.Range(0, cuts + 1).Select(k => fruit.Child($"look {k}"))],
                dao = knife,
                defPos = canvas.Child("rest").At(600, 0),
                animTime = 1,
            }
        );
    }
}
