namespace SunnyLane.Tests;

/// <summary>Targets that show the child named after what they are given, and the list that feeds them.</summary>
public sealed class DropTargetKitTests : GameTest
{
    [Fact]
    public void Targets_that_mirror_each_other_in_a_ring_change_once_each()
    {
        var (first, second) = Stage(canvas => (Target(canvas, "first"), Target(canvas, "second")));
        (first.Association, second.Association) = (second, first);
        var changes = Count(first.changeDisplayEvent);

        first.ChangeDisplay("hat", ShowParticle: false);

        Assert.Equal(1, changes());
        Assert.Equal(("hat", "hat"), (first.GetActiveName(), second.GetActiveName()));
    }

    [Fact]
    public void An_empty_name_hides_every_child_and_shows_the_default()
    {
        var target = Stage(canvas => Target(canvas, "target"));
        target.defSelected = target.Owner["scarf"];
        target.ChangeDisplayWithName("hat", ShowParticle: false);

        target.ChangeDisplayWithName("", ShowParticle: false);

        Assert.Equal(
            "scarf",
            string.Join(",", target.Owner.Children.Where(child => child.Active).Select(child => child.Name))
        );
    }

    [Fact]
    public void A_list_sends_its_items_to_its_targets_in_turn()
    {
        var (list, targets) = Stage(canvas =>
        {
            var items = canvas.Child("list").Add<ScrollViewWithDressUpBtn>();
            return (items, Enumerable.Range(0, 3).Select(i => Target(canvas, $"target{i}")).ToArray());
        });
        list.ChangeTarget([.. targets.Select(target => target.Owner)]);
        string[] sent = ["hat", "scarf", "hat", "scarf", "scarf"];

        foreach (var name in sent)
            list.Owner.Send("ChangeDisplay", Item(name));
        Game.Step();

        Assert.Equal(["scarf", "scarf", "hat"], targets.Select(target => target.GetActiveName()));
    }

    [Fact]
    public void A_quick_scroll_does_not_shorten_the_arrows_scroll()
    {
        var list = Stage(canvas =>
        {
            var view = canvas.Scroller("list", 400, 120, horizontal: true);
            view.Content.Sized(1600, 120);
            view.HorizontalBar = canvas.Child("bar").Sized(400, 20).Add<Scrollbar>();
            return view.Owner.Add(new ScrollViewWithDressUpBtn { Down2TopDuration = 0.5f });
        });
        var bar = list.Need<ScrollView>().HorizontalBar!;
        list.ToLeftImmediate();
        Game.Wait(0.2f);

        list.ToRight();
        Game.Wait(0.25f);

        Assert.InRange(bar.Value, 0.3f, 0.7f);
        Game.Wait(0.35f);
        Assert.Equal(1, bar.Value, 0.001f);
    }

    private static ChangeDisplayManager Target(SceneObject canvas, string name)
    {
        var target = canvas.Child(name);
        target.Child("hat").Faded();
        target.Child("scarf").Faded();
        return target.Add(new ChangeDisplayManager());
    }

    private static SceneObject Item(string name) =>
        new SceneObject(name).Also(item => item.Add(new GameObjectInfo { valueName = name }));
}
