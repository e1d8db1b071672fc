/*
 * Checks the helpers that search, rename, sort and draw from the object tree, and those that
 * measure and aim. Most tests build a small tree with Children, which takes names separated by
 * spaces, and compare the outcome as one string made by Names. Random draws are sorted before
 * comparison, so the result does not hang on the draw.
 */
namespace SunnyLane.Tests;

/// <summary>The small helpers for trees, lists and geometry.</summary>
public sealed class HelperTests : GameTest
{
    /// <summary>
    /// The segment runs from 0 to length along X, and the Z of 100 is ignored. X of -4 lies before
    /// the start, so the distance is the root of 16 plus 9, which is 5. A length of 0 is measured
    /// as a single point.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, 3)]
    [InlineData(10, -4, 3, 5)]
    [InlineData(10, 13, 4, 5)]
    [InlineData(0.7f, 0.1f, 0, 0)]
    [InlineData(0, 3, 4, 5)]
    public void The_distance_to_a_segment_is_to_its_nearest_point(float length, float x, float y, float expected) =>
        Assert.Equal(expected, MathVector3.PointToLineDistanceSegment((x, y, 100), Vec.Zero, (length, 0)), 1e-5f);

    [Theory]
    [InlineData(0, -9, 270)]
    [InlineData(-9, 0, 180)]
    [InlineData(9, 9, 45)]
    public void An_object_turns_to_face_its_target(float x, float y, float angle)
    {
        var canvas = Stage();
        // The parent is turned by 30, so the arrow must allow for it to reach the expected world
        // angle.
        var arrow = canvas.Child("arm").Turned(30).Child("arrow");
        Transform2D.LookAt(arrow, canvas.Child("target").At(x, y));
        Assert.Equal(angle, arrow.Angles.Z, 0.01f);
    }

    [Fact]
    public void Loose_searches_try_spellings_in_order()
    {
        var canvas = Stage();
        Children(canvas, "box lid Play Play_btn Play_button");
        Children(canvas["box"], "Item_A item_a");
        Assert.Equal("lid", canvas.FindFuzzy("Lid", "box")?.Name);
        // Play and Play_btn come earlier in the tree, so the order of the spellings tried decides,
        // not the order of the children.
        Assert.Equal("Play_button", GameObjectSelecter.FindButton("Play")?.Name);
        Assert.Equal("Item_A", Names(canvas.FindAllChildWith("ITEM", "_A")));
        Assert.Null(canvas.FindWithStartName("Play"));
    }

    [Fact]
    public void Draws_never_repeat_and_stop_when_nothing_is_left()
    {
        var items = Children(Stage(), "A B A C").Children;
        Assert.Equal("A A B C", Names(ArrayTools.Sort(items.GetRandomItem(9))));
        // Distinct goes by name: the second A is left out, the first is kept, and asking for four
        // gives three.
        Assert.Equal([items[0], items[1], items[3]], ArrayTools.Sort(items.GetRandomDistinctItem(4)));
        Assert.Empty(items.GetRandomItem(-1));
    }

    [Fact]
    public void The_roll_that_never_says_no_and_layers_masked_by_name()
    {
        Assert.True(Dice.GetValue());
        Assert.Equal((1, 0), (MyLayerMask.Get("Default"), MyLayerMask.Get("default")));
    }

    [Fact]
    public void Subtrees_are_renamed_and_sorted()
    {
        var canvas = Children(Stage(), "old_c Box a");
        Children(canvas["old_c"], "old_lid");
        Children(canvas["Box"], "old_toy");
        canvas.Add(new Renamer { fromName = "old", toName = "new" }).Rename();
        canvas.Add<GameObjectSort>().Sort();
        // The name old_toy survives because its parent Box did not match. Sorting ignores case, as
        // a plain character order would put Box before a.
        Assert.Equal("a Box old_toy new_c new_lid", Names(canvas.Descendants()));
    }

    [Fact]
    public void The_camera_jumps_to_a_new_target_rests_and_then_follows()
    {
        Stage();
        var target = new SceneObject("target") { Position = (3, 0) };
        Camera.Mount.Add<SWSimpleCameraFollow>().ChangeTarget(target);
        target.Position = (4, 0);
        Game.Wait(0.08f);
        // The camera is already at the new target's first place but has not begun to follow its
        // move.
        AssertNear((3, 0), Camera.Position);
        Game.Wait(2);
        AssertNear((4, 0), Camera.Position);
    }

    private static SceneObject Children(SceneObject parent, string names)
    {
        foreach (var name in names.Split(' '))
            parent.Child(name);
        return parent;
    }

    private static string Names(IEnumerable<SceneObject> items) => string.Join(' ', items.Select(item => item.Name));
}
