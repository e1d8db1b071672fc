/*
 * Plays with paged tables, scrolling lists and drag-out buttons by simulated finger and clock, and
 * checks what can then be seen, touched or picked up. Each test stages its own canvas, often
 * through ListOf or Table, makes its gestures, and waits until a motion is over or deliberately
 * catches it midway. Results are read from page numbers, world rectangles and reachability. Where
 * a list hands out copies or reports taps by message, Catcher receives the objects and keeps them
 * for the assertions.
 */
namespace SunnyLane.Tests;

/// <summary>Scrolling lists, paged tables and what is pulled out of them.</summary>
public sealed class ListTests : GameTest
{
    /// <summary>
    /// The steps share one table, so each starts on the page the one before it left. A pull to the
    /// right on page 0 has nowhere to go, the 100-unit pull on page 1 is too short to turn it, and
    /// the 800-unit pulls turn one page, not more. Reordering the steps changes every expected page
    /// after the change.
    /// </summary>
    [Fact]
    public void Arrows_and_drags_turn_one_page_each_and_stop_at_the_ends()
    {
        var table = Table(3);
        Assert.False(Reach.CanTouch(table.leftBtn!.Owner));

        (Action Gesture, int Page)[] steps =
        [
            (() => Game.Drag((-300, 0), (300, 0)), 0),
            (() => Game.Tap(table.rightBtn!), 1),
            (() => Game.Drag((300, 0), (200, 0)), 1),
            (() => Game.Drag((-400, 0), (400, 0)), 0),
            (() => Game.Drag((400, 0), (-400, 0)), 1),
            (() => Game.Tap(table.rightBtn!), 2),
        ];
        foreach (var (gesture, page) in steps)
        {
            gesture();
            // The turn must be over before the position is compared, or the page would be caught
            // still sliding.
            Game.Wait(1.2f);
            Assert.Equal(page, table.currentIndex);
            AssertNear(Vec.Zero, table.items[page].Owner.Position with { Y = 0 });
            // Single does double duty: it finds the lit dot and fails if a second one has stayed
            // lit.
            Assert.Same(table.indexImgs[page], Assert.Single(table.indexImgs, dot => dot.Sprite == table.lightImg));
        }
        Assert.False(Reach.CanTouch(table.rightBtn!.Owner));
    }

    /// <summary>
    /// With four pages the sweep starts from the last, index 3, without reporting it, so only the
    /// turns to 2, 1 and 0 are heard. With no pages nothing is reported, yet the table must still
    /// shut and open again.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 2, 1, 0 })]
    [InlineData(0, new int[0])]
    public void The_sweep_leafs_back_through_the_pages_and_gives_the_table_back(int pages, int[] expected)
    {
        var table = Table(pages);
        List<int> turns = [];
        table.changeIndexEvent.Add(turns.Add);

        table.ShowAllItem();
        Assert.False(Reach.CanTouch(table.Owner));
        Game.Wait(1.1f);

        Assert.Equal(expected, turns);
        Assert.True(Reach.CanTouch(table.Owner));
    }

    /// <summary>
    /// Seven pages need more than one second and at most two. The second sweep starts at 1 s, so at
    /// 2 s the first would have run out; if its end still counted, the table would be open too
    /// early. At 3 s the second has had its full time.
    /// </summary>
    [Fact]
    public void A_sweep_begun_during_another_keeps_the_table_shut_until_it_is_over()
    {
        var table = Table(7);
        table.ShowAllItem();
        Game.Wait(1);

        table.ShowAllItem();
        Game.Wait(1);

        Assert.NotEqual(0, table.currentIndex);
        Assert.False(Reach.CanTouch(table.Owner), "The pages take touches while they are still turning.");
        Game.Wait(1);
        Assert.Equal(0, table.currentIndex);
        Assert.True(Reach.CanTouch(table.Owner));
    }

    /// <summary>
    /// Left alone, this sweep ends on page 0. One MoveLeft, whether early or late in the sweep,
    /// makes it end on page 1 instead, and the table must still become touchable again.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.6f)]
    public void A_page_turned_on_during_the_sweep_is_where_the_sweep_stops(float after)
    {
        var table = Table(7);
        table.ShowAllItem();
        Game.Wait(after);

        table.MoveLeft();
        Game.Wait(2);

        Assert.Equal(1, table.currentIndex);
        Assert.True(Reach.CanTouch(table.Owner));
    }

    [Fact]
    public void A_list_offers_a_button_to_the_end_that_is_out_of_sight()
    {
        var list = Stage(canvas =>
        {
            var view = ListOf(canvas, 20);
            view.moveTopBtn = canvas.TouchArea("up", 120, 120).At(400, 200).Add<Button>();
            view.moveBottomBtn = canvas.TouchArea("down", 120, 120).At(400, -200).Add<Button>();
            return view;
        });
        // The buttons' visibility is read only after a step has let the list work out where it
        // stands.
        Game.Step();
        Assert.False(list.moveTopBtn!.Owner.Active);

        Game.Tap("down");
        Game.Wait(0.5f);

        // Index 19 is the last of twenty rows; its lower edge meeting the list's own shows that
        // the scroll went the whole way and no further.
        Assert.Equal(list.Owner.WorldRect.Bottom, list.m_content[19].WorldRect.Bottom, 0.001);
        Assert.Equal((true, false), (list.moveTopBtn.Owner.Active, list.moveBottomBtn!.Owner.Active));
    }

    /// <summary>
    /// Three rows share the list's height of 600, which gives 200 each. Twenty rows get 70 each,
    /// 1400 in all, so they overflow and the method answers false. In neither case does the 50 set
    /// by ListOf survive.
    /// </summary>
    [Theory]
    [InlineData(3, 200, true)]
    [InlineData(20, 70, false)]
    public void Few_items_are_stretched_to_fill_their_list(int count, float height, bool stretched)
    {
        var list = Stage(canvas => ListOf(canvas, count));
        Assert.Equal(stretched, list.UpdateItemHeight());
        Assert.All(list.m_content.Children, item => Assert.Equal(height, item.Size.Y));
    }

    [Fact]
    public void The_snapping_panel_opens_on_its_first_page_and_turns_by_its_arrows()
    {
        var panel = Stage(canvas =>
        {
            var pages = canvas.Scroller("pages", 400, 400, horizontal: true);
            pages.Owner.Add<PageSnap>();
            for (var i = 0; i < 3; i++)
                pages.Content.Child($"{i}");
            // The panel is given its arrows and a starting page but no scroller. _pageScroller can
            // only be read below because the panel finds the PageSnap for itself, so the pages are
            // staged before it.
            return canvas.Add(
                new PageSnapPanel
                {
                    initPageIndex = 1,
                    jt_zuo = canvas.Child("left").At(-400, 0).Pressable(),
                    jt_you = canvas.Child("right").At(400, 0).Pressable(),
                }
            );
        });
        Game.Step();
        Game.Tap("left");
        Game.Tap("left");
        Assert.Equal(2, panel._pageScroller!.Page);
    }

    /// <summary>
    /// The direction of the pull decides. The first runs 300 units along the list and must move it
    /// without a copy; the second runs 500 sideways and only 20 up, and must yield exactly one
    /// copy, left where the finger let go.
    /// </summary>
    [Fact]
    public void A_pull_across_a_list_takes_a_copy_out_and_a_pull_along_it_only_scrolls()
    {
        var list = Stage(canvas =>
        {
            var view = ListOf(canvas, 20);
            var dragOut = view.Owner.Add(
                new ScrollViewWithDragCreateBtn2
                {
                    dragEndMsg = new() { TargetGO = canvas.With(new Catcher()), MessageName = nameof(Catcher.Catch) },
                }
            );
            foreach (var item in view.m_content.GetAllChild())
                dragOut.InitItem(item.Showing(Art.Controls.Star));
            return view;
        });
        var caught = Scenes.Find<Catcher>()!.caught;

        Game.Drag((0, -100), (0, 200));
        // Value is 1 at the top of the list, so anything less means that it has scrolled.
        Assert.True(list.Value < 1);
        Assert.Empty(caught);

        // Lets the scrolling come to rest, so that the next pull is judged by its own direction.
        Game.Wait(3);
        Game.Drag((0, 0), (500, 20));
        var copy = Assert.Single(caught);
        AssertNear((500, 20), copy.LocalPosition);
        Assert.True(Reach.CanSee(copy));

        ScrollViewDragItem.ClearGroup("");
        // Whether the copy still exists is asked only after a step, once the clearing has had a
        // frame to take effect.
        Game.Step();
        Assert.False(copy.Exists());
    }

    [Fact]
    public void The_list_builder_shares_its_background_among_the_items_and_makes_them_pullable()
    {
        var builder = Stage(canvas =>
        {
            var holder = canvas.Child("shelf");
            for (var i = 0; i < 10; i++)
                holder.Picture($"toy{i}", Art.Controls.Star).Sized(60, 60);
            var creater = holder.Add(new SampleScrollViewCreater { BG = canvas.Child("back").Sized(400, 1000) });
            creater.EditorInit();
            return creater;
        });
        Game.Wait(0.1f);
        // Each cell takes the background's full width of 400. Ten cells of 85 use 850 of its 1000
        // in height, so all of them fit on it.
        Assert.Equal(
            Enumerable.Repeat<Vec>((400, 85), 10),
            builder.sampleScrollView!.m_content.Children.Select(cell => cell.Size)
        );

        Game.Down("toy3");
        // The move is in world units, 100 canvas units to one, so it pulls the toy 500 units
        // sideways. The finger stays down, because the DragBtn is looked for while it is still
        // being carried.
        Game.Move(Spot.World(Game.FingerPosition + (5, 0)), 0.5f);
        AssertNear(Game.FingerPosition, Scenes.Find<DragBtn>()!.Owner.Position);
    }

    /// <summary>
    /// The source objects are added after the template is cloned, so the list has to read
    /// dataParent on a later frame. Until then it stays hidden, and it appears already scrolled to
    /// its last item.
    /// </summary>
    [Fact]
    public void A_list_copies_its_items_in_unseen_then_shows_its_bottom_and_can_run_to_its_top()
    {
        var canvas = Stage();
        var list = Templates.Find(SampleScrollViewCreater.ListTemplate)!.Clone(canvas).Need<SampleScrollView>();
        // The sources sit under an inactive parent, so only the list's copies can be seen.
        list.dataParent = canvas.Child("toys").Inactive();
        for (var i = 0; i < 20; i++)
            list.dataParent.Child($"toy{i}");
        Assert.False(Reach.CanSee(list.Owner));
        Game.Wait(0.1f);
        Assert.True(Reach.CanSee(list.Owner));
        Assert.Equal(list.Owner.WorldRect.Bottom, list.m_content[19].WorldRect.Bottom, 0.001);

        list.ToTop();
        Game.Wait(0.6f);
        Assert.Equal(list.Owner.WorldRect.Top, list.m_content[0].WorldRect.Top, 0.001);
    }

    [Fact]
    public void A_tap_on_a_drag_out_button_lights_it_up_in_its_place_and_a_pull_takes_its_picture()
    {
        var list = Stage(canvas =>
        {
            var view = ListOf(canvas, 3);
            var dragOut = canvas
                .Child("doll")
                .At(700, 0)
                .Add(
                    new ScrollViewWithDragCreateBtn
                    {
                        clickMsg = new(canvas.With(new Catcher()), nameof(Catcher.Catch)),
                    }
                );
            foreach (var item in view.m_content.GetAllChild())
                dragOut.InitItem(item.Showing(Art.Controls.Star));
            return view;
        });
        // After InitItem the row at index 1 holds an object named "1", and this inner object, not
        // the row, is what the click message hands over.
        var button = list.m_content[1]["1"];
        // Taken before the tap, so that a button shifted by the tap would be noticed.
        var place = button.Position;
        Game.Tap(button);
        Assert.Equal([button], Scenes.Find<Catcher>()!.caught);
        AssertNear(place, button.Position);
        AssertNear(place, ItemSelectEffectBG.Instance.Owner.Position);

        Game.Down(list.m_content[2]);
        Game.Move(Spot.World(Game.FingerPosition + (5, 0)), 0.5f);
        var copy = Scenes.Find<DragBtn>()!;
        // The copy must carry the pulled row's name and picture, not those of row "1" tapped
        // before.
        Assert.Equal(("2", Art.Controls.Star), (copy.Need<GameObjectInfo>().valueName, copy.Need<Image>().Sprite));
    }

    /// <summary>
    /// Builds a list 200 wide and 600 high whose rows are named by their index, a name the tests
    /// look up again. The rows are in place before SampleScrollView2 is added.
    /// </summary>
    private static SampleScrollView2 ListOf(SceneObject canvas, int count)
    {
        var view = canvas.Scroller("list", 200, 600);
        view.Content.Add(new ListLayout { FitsChildren = true });
        for (var i = 0; i < count; i++)
            view.Content.Child($"{i}").Sized(200, 50).Add<DressUpDataItem>();
        return view.Owner.Add<SampleScrollView2>();
    }

    /// <summary>
    /// The pages are built by empty actions, as only their number matters here.
    /// </summary>
    private ScrollRectTable Table(int pages) =>
        Stage(canvas =>
            canvas.PagedTable("table", 1000, 400, [.. Enumerable.Repeat<Action<SceneObject>>(_ => { }, pages)])
        );

    private sealed class Catcher : Component
    {
        /// <summary>
        /// Holds the delivered objects themselves, so a test can compare identity or ask later
        /// whether one still exists.
        /// </summary>
        public readonly List<SceneObject> caught = [];

        public void Catch(SceneObject copy) => caught.Add(copy);
    }
}
