/*
 * Checks, kind by kind, pictures that follow the finger themselves and the zones that take them.
 * Place builds a matching pair, the picture at canvas -500 and a zone 300 wide around the centre,
 * points the picture at its zone and lets dropEvent raise the shared drops counter. A miss brings
 * the picture home, while a hit switches it off and leaves it near the edge where it entered.
 * Canvas units are a hundredth of the world units that Position uses.
 */
namespace SunnyLane.Tests;

/// <summary>The pictures that are carried themselves, and the zones that the finger brings them into.</summary>
public sealed class CarriedImageTests : GameTest
{
    private static readonly Vec Home = (-5, 0);

    private readonly List<string> sounds;
    private int drops;

    public CarriedImageTests() => sounds = Listen();

    [Theory]
    [InlineData("plain", true, "item")]
    [InlineData("bean", true, "item")]
    [InlineData("spoon", false, "item")]
    [InlineData("meatball", true, "item")]
    [InlineData("drink", true, "")]
    public void A_miss_goes_home_and_a_hit_is_taken_once(string kind, bool clicks, string published)
    {
        var (item, zone) = Place(kind);
        // A drink moves its glass in go and not its own object, so that is what has to be
        // followed. The layer is noted before the press because carrying makes the picture the
        // last child.
        var carried = item is DragImage_yinliao drink ? drink.go : item.Owner;
        var layer = carried.SiblingIndex;

        Game.Down(item);
        Game.Move((-500, 300));
        AssertNear((-5, 3), carried.Position);
        Assert.Same(carried, Scenes.Canvas.Children[^1]);
        Game.Up();
        AssertNear(Home, carried.Position);
        Assert.Equal((layer, 0, clicks), (carried.SiblingIndex, drops, sounds.Contains(Globe.clickSound)));

        Game.Down(item);
        // One drag enters the zone, leaves it and enters again, and still counts once.
        foreach (var x in (float[])[0, -400, 0])
            Game.Move((x, 0));
        Game.Up();
        Assert.Equal((1, item.Owner, published), (drops, Globe.drag, Globe.dragName ?? ""));
        Assert.False(item.Enabled || Reach.CanTouch(zone.Owner));
        // The picture stays near the zone's left edge, -300 / 2 = -150, where the first entry took
        // it, although the finger went on to 0.
        Assert.InRange(carried.LocalPosition.X, -180, -120);
    }

    [Fact]
    public void A_meatball_zone_takes_another_entry_only_with_the_next_drag()
    {
        var (ball, zone) = Place("meatball");
        for (var drag = 1; drag <= 2; drag++)
        {
            // A hit switches the ball off, so it is revived by hand. The zone is left alone and
            // has to open itself for the new drag.
            ball.Enabled = ball.Owner.Group.Blocks = true;
            ball.Owner.Position = Home;
            Game.Drag(ball, zone);
            Assert.Equal((drag, true), (drops, ((DropImage_wanzi)zone).isClick));
        }
    }

    [Fact]
    public void A_bean_stops_drifting_in_the_hand_and_drifts_again_after_a_miss()
    {
        var (bean, _) = Place("bean");
        bean.Owner.Add(new Move_Animi { isPlay = true, movex = 40 });
        Game.Wait(0.3f);

        Game.Down(bean);
        Game.Move((-500, 300));
        Game.Wait(0.5f);
        AssertNear((-5, 3), bean.Owner.Position);

        Game.Up();
        Game.Wait(1);
        // A movex of 40 is 0.4 in world units. Measuring from Home shows that the drift starts
        // over there and not where the finger let go.
        AssertNear(Home + (0.4f, 0.05f), bean.Owner.Position, tolerance: 0.05f);
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("spoon", false)]
    public void A_picture_keeps_inside_its_fence_and_only_a_stopped_spoon_stays_without_its_shadow(
        string kind,
        bool shadow
    )
    {
        var item = (FencedImage)Place(kind).Item;
        (item.yz, item.isMoveLimit) = (item.Owner.Child("shadow"), true);
        (item.minx, item.maxx, item.miny, item.maxy) = (-600, -400, -100, 100);

        Game.Down(item);
        Game.Move((-900, 400));
        item.isDrag = true;
        // The point (-450, 0) lies inside the fence, so it is isDrag that holds the picture at the
        // clamped corner (-600, 100).
        Game.Move((-450, 0));
        AssertNear((-600, 100), item.Owner.LocalPosition);
        Assert.False(item.yz.Active);

        Game.Up();
        Assert.Equal(shadow, item.yz.Active);
    }

    [Fact]
    public void A_plain_picture_blinks_and_flickers_only_while_it_is_carried()
    {
        var item = (DragImage_0)Place("plain").Item;
        var blink = item.Owner.Add(new QieTu { m_trans = item.Owner.Child("light") });
        (item.isSound, item.show_canvas) = (true, Scenes.Canvas.Child("glow").Faded().With(new Canvas_AnimiNew()));

        Game.Down(item);
        Game.Move((-500, 300));
        Assert.True(blink.IsPlay && Reach.CanSee(item.show_canvas));

        Game.Up();
        Assert.False(blink.IsPlay || Reach.CanSee(item.show_canvas));
    }

    /// <summary>
    /// The casts in the last arm give the switch its common type (CarriedImage, DropZone), to which
    /// the other pairs convert; without them no arm would supply it.
    /// </summary>
    private (CarriedImage Item, DropZone Zone) Place(string kind) =>
        Stage(canvas =>
        {
            (CarriedImage item, DropZone zone) = kind switch
            {
                "bean" => (new DragImage_kafeidou(), new DropImage_kafeidou()),
                "spoon" => (new DragImage_shaozi(), new DropImage_shaozi()),
                "meatball" => (new DragImage_wanzi(), new DropImage_wanzi()),
                "drink" => (new DragImage_yinliao { go = canvas.Child("glass").At(-500, 0) }, new DropImage_yinliao()),
                _ => ((CarriedImage)new DragImage_0(), (DropZone)new DropImage_0()),
            };
            canvas.TouchArea("item", 100, 100).At(-500, 0).Add(item);
            item.traget = canvas.TouchArea("zone", 300, 300).Passable().With(zone);
            zone.dropEvent.Add(() => drops++);
            return (item, zone);
        });
}
