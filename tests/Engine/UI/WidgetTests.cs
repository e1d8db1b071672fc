/*
 * Plays the engine's controls with a simulated finger on a stage and checks where their contents
 * come to rest. A test builds a control, presses, moves and releases over a chosen time, then lets
 * frames run before it looks, because layouts, gliding and springing back take frames. Sizes and
 * finger positions are in layout units, while Position is in world units. The outline test reads
 * the rendered picture instead, through Look.
 */
namespace SunnyLane.Tests;

/// <summary>The engine's own controls and layouts.</summary>
public sealed class WidgetTests : GameTest
{
    [Fact]
    public void A_flung_list_glides_on_and_a_stretched_one_springs_back()
    {
        var list = Stage().Scroller("list", 300, 300);
        list.Content.Sized(300, 3000);
        list.VerticalBar = list.Owner.Child("bar").Add(new Scrollbar { Vertical = true });

        Game.Down((0, 100));
        Game.Move((0, -100));
        // The finger went 200 past the top end; the content follows by less, since the pull is
        // resisted there.
        Assert.InRange(list.Content.AnchoredPosition.Y, -150, -20);
        Game.Up();
        Game.Wait(1);
        Assert.Equal((0, 1), (list.Content.AnchoredPosition.Y, list.VerticalBar.Value));

        Game.Down((0, -100));
        Game.Move((0, 100), 0.1f);
        Game.Up();
        Game.Wait(4);
        // More than the 200 the finger covered, so the rest is glide; 2700 is the end of the way,
        // 3000 of content less 300 of view.
        Assert.InRange(list.Content.AnchoredPosition.Y, 400, 2700);
        Assert.Equal(Vec.Zero, list.Velocity);
    }

    [Fact]
    public void A_flick_turns_one_page_and_a_slow_nudge_none()
    {
        var view = Stage().Scroller("book", 600, 300, horizontal: true);
        view.Content.Add(new ListLayout { Horizontal = true, FitsChildren = true });
        for (var i = 0; i < 3; i++)
            view.Content.Child($"page{i}").Sized(600, 300);
        var pages = view.Owner.Add<PageSnap>();

        Game.Drag((0, 0), (-100, 0));
        Game.Wait(1);
        Assert.Equal(0, pages.Page);
        Game.Down((0, 0));
        // The same 100 units as the drag before, but in a tenth of a second: the speed turns the
        // page, not the distance.
        Game.Move((-100, 0), 0.1f);
        Game.Up();
        Game.Wait(1);

        Assert.Equal(1, pages.Page);
        AssertNear(Vec.Zero, view.Content["page1"].Position);
    }

    [Fact]
    public void A_recycling_grid_shows_any_row_of_a_long_list_with_a_few_cells()
    {
        var view = Stage().Scroller("grid", 200, 300);
        var grid = view.Owner.Add(new RecyclingGrid { Cell = Templates.Make("cell", _ => { }), Columns = 2 });
        grid.Bind.Add((cell, index) => cell.Name = $"item{index}");
        grid.Show(999);

        // Position 0 is the lower end. Of 999 items in two columns the last, index 998, stands
        // alone at the left of row 500.
        view.Position = (0, 0);
        Game.Step();

        AssertNear((-0.5f, -1), view.Content["item998"].Position);
        // Three rows fill the view and two more are kept in hand: five rows of two.
        Assert.Equal(10, view.Content.ChildCount);
    }

    [Fact]
    public void A_grid_filled_again_keeps_only_the_cells_of_its_new_template()
    {
        var view = Stage().Scroller("grid", 200, 300);
        var grid = view.Owner.Add(new RecyclingGrid { Cell = Templates.Make("small", _ => { }), Columns = 2 });
        grid.Show(999);
        view.Position = (0, 0.5f);
        Game.Step();

        grid.Cell = Templates.Make("tall", cell => cell.Sized(100, 150));
        foreach (var count in new[] { 40, 40, 3 })
            grid.Show(count);
        Game.Step();

        Assert.Equal(["tall(Clone)"], view.Content.Children.Select(cell => cell.Name).Distinct());
        // At 150 high two rows fit, and with two spare rows that makes 8 cells; 3 of them are in
        // use and 5 stay hidden.
        Assert.Equal((8, 3), (view.Content.ChildCount, view.Content.Children.Count(cell => cell.Active)));
    }

    [Fact]
    public void A_finger_that_carries_an_item_leaves_the_list_and_the_page_under_it_still()
    {
        var canvas = Stage();
        var list = canvas.Child("left").At(-400, 0).Scroller("list", 300, 300);
        list.Content.Sized(300, 3000);
        var book = canvas.Child("right").At(400, 0).Scroller("book", 300, 300, horizontal: true);
        book.Content.Add(new ListLayout { Horizontal = true, FitsChildren = true });
        for (var i = 0; i < 3; i++)
            book.Content.Child($"page{i}").Sized(300, 300);
        var pages = book.Owner.Add<PageSnap>();
        // Taken up after the list has begun to move, and at once on the page.
        var late = list.Content.TouchArea("item", 100, 100).At(150, -100).Add(new Carrier { after = 0.5f });
        var early = book.Content["page0"].TouchArea("item", 100, 100).Add<Carrier>();

        Game.Down((-400, 40));
        Game.Move((-400, 100), 0.1f);
        var moved = list.Content.LocalPosition;
        // The finger has already gone 60 units, past the half world unit at which the item is
        // taken up, so neither this longer move nor the release may scroll the list.
        Game.Move((-400, 300), 0.2f);
        Game.Up();
        Game.Down((400, 0));
        Game.Move((100, 0), 0.1f);
        Game.Up();
        Game.Wait(1);

        Assert.InRange(moved.Y, 170, 220);
        Assert.Equal(moved, list.Content.LocalPosition);
        Assert.Equal((0, 0), (pages.Page, book.Position.X));
        Assert.Equal((0, 0), (late.clicks, early.clicks));
    }

    [Fact]
    public void An_outline_rims_the_picture_while_enabled_and_comes_with_a_clone()
    {
        var half = new Texture(4, 4) { Smooth = false };
        // Fills the two left columns, so the picture is white from -100 to 0 and empty from 0 to
        // 100.
        for (var i = 0; i < 8; i++)
            half[i % 2, i / 2] = new Pixel(255, 255, 255);
        var picture = Stage().Picture("card", Sprite.From(half));
        picture.Sized(200, 200).At(0, -200);
        var outline = picture.Add(new Outline { Colour = new(1, 0, 0), Width = 20 });
        picture.Clone(picture.Parent!).At(0, 200).Need<Outline>().Enabled = false;

        string Rim(int y) => string.Concat(Look((-110, y), (-50, y), (10, y), (60, y)).Select(Letter));
        // The rim is 20 wide and follows the white part, not the rectangle, so red shows at -110
        // and at 10. The clone has an outline of its own, and switching that off leaves the first
        // one on.
        Assert.Equal(("rwr-", "-w--"), (Rim(-200), Rim(200)));
        outline.Enabled = false;
        Assert.Equal("-w--", Rim(-200));

        // White has a high red as well, so its arm has to come first.
        static char Letter(Pixel pixel) =>
            pixel switch
            {
                { R: > 200, G: > 200 } => 'w',
                { R: > 200 } => 'r',
                _ => '-',
            };
    }

    /// <summary>What shows at points given as scenes are laid out.</summary>
    private static Pixel[] Look(params (int X, int Y)[] points)
    {
        // The capture is a quarter of a 1920 by 1080 stage, with the middle at 240, 135: the point
        // (60, 200) is read at 255, 185.
        var picture = Renderer.Capture(480, 270);
        return [.. points.Select(point => picture[240 + point.X / 4, 135 + point.Y / 4])];
    }

    /// <summary>An item that the finger takes up once it has pulled it so far, in world units.</summary>
    private sealed class Carrier : Component, IPressHandler
    {
        /// <summary>
        /// Left at 0, the item is taken up in the first frame of the press, as any distance is
        /// enough.
        /// </summary>
        public float after;
        public int clicks;
        private Vec? pressedAt;

        void IPressHandler.OnPress(Finger finger) => pressedAt = finger.WorldPosition;

        void IPressHandler.OnClick(Finger finger) => clicks++;

        protected override void OnFrame()
        {
            if (Input.Held && pressedAt is { } at && Input.WorldPosition.DistanceTo(at) >= after)
                Input.Carry();
        }
    }

    [Fact]
    public void A_grid_skips_inactive_children_and_lets_go_when_disabled()
    {
        var grid = Stage()
            .Child("grid")
            .Add(
                new GridLayout
                {
                    Columns = 2,
                    Spacing = (10, 10),
                    FitsChildren = true,
                }
            );
        var cells = Enumerable.Range(0, 4).Select(i => grid.Owner.Child($"{i}")).ToList();
        cells[0].Active = false;
        Game.Step();
        // The inactive first child takes no place, so this is the third cell, at the left of the
        // second row: -(100 + 10) / 2 = -55.
        Assert.Equal(new Vec(-55, -55), cells[3].LocalPosition);

        grid.Enabled = false;
        cells[3].At(1, 2);
        Game.Step();
        Assert.Equal(new Vec(1, 2), cells[3].LocalPosition);
    }

    [Fact]
    public void A_slider_follows_the_finger_unless_its_group_is_not_interactable()
    {
        var bar = Stage().TouchArea("bar", 400, 50);
        var slider = bar.Add(
            new Slider
            {
                Max = 8,
                FillRect = bar.Sheet("fill"),
                Handle = bar.Child("knob"),
            }
        );

        // At 100 on a bar from -200 to 200 the share is 300 / 400, which gives 6 of 8, a fill of
        // 300 and the knob at 100. The finger's height does not count.
        Game.Drag((0, 0), (100, 300));
        bar.Group.Interactable = false;
        // Would set the value to 1 if the group still took touches.
        Game.Tap((-150, 0));

        AssertNear((6, 300, 100), (slider.Value, slider.FillRect!.Size.X, slider.Handle!.LocalPosition.X));
    }

    [Fact]
    public void A_puppet_plays_from_its_rest_pose_and_the_animator_returns_to_the_idle_clip()
    {
        var doll = Stage().Child("doll");
        var arm = doll.Child("body").Child("arm").Turned(10);
        var puppet = doll.Add(
            new Puppet { FirstClip = "idle", Clips = [new("idle", 1), new Clip("wave", 1).Turn("arm", 0, 40, 0)] }
        );
        var animator = doll.Add(new Animator { Triggers = { ["Hello"] = "wave" } });
        Game.Step();

        animator.Trigger("Hello");
        Game.Wait(0.5f);
        // The clip's angles are added to the rest pose: 10 + 40 at the middle key.
        Assert.Equal(50, arm.LocalAngle, 0.1);
        Game.Wait(1);
        Assert.Equal(("idle", 10), (puppet.Playing, arm.LocalAngle));
    }
}
