/*
 * Runs small scenes through the engine and compares the notes their probes write with an expected
 * sequence. A test stages a canvas, hangs watched objects on it, moves time on with Game.Step or
 * Game.Wait, and then takes the notes. Taking them also empties the list, so each assertion covers
 * just what happened since the last Take or Clear. Scene builders, the arrival slice, timers and
 * the bus are reached through static members, so a test that changes the slice has to put it back.
 */
namespace SunnyLane.Tests;

/// <summary>Waking, cloning and destroying, and the timers and messages that go with them.</summary>
public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Only waking and starting heed WakeOrder: b, at -1, goes before a in both. The end follows
    /// the order of the tree instead, so a is off and gone before b. The inactive sleeper never
    /// wakes and therefore writes nothing, not even when the scene ends.
    /// </summary>
    [Fact]
    public void A_scene_wakes_everything_in_its_stated_order_before_anything_starts_and_disables_before_it_destroys()
    {
        Stage(canvas =>
        {
            Watch(canvas.Child("a"));
            Watch(canvas.Child("b")).WakeOrder = -1;
            Watch(canvas.Child("sleeper")).Owner.Inactive();
            return canvas;
        });
        Assert.Equal("b wake, a wake, b start, a start", Notes.Take());

        // Staging again replaces the scene, which ends the old one. Both components are off before
        // either is gone, so a component can still reach the others while it is being disabled.
        Stage();
        Assert.Equal("a off, b off, a gone, b gone", Notes.Take());
    }

    [Fact]
    public void A_component_wakes_at_once_when_added_or_first_activated_and_starts_later_and_once()
    {
        var holder = Stage().Child("holder").Inactive();
        Watch(holder.Child("a"));
        Assert.Empty(Notes);

        // The second assignment changes nothing and must not wake a again. Then b wakes inside the
        // call that adds it, because its holder is active by now.
        holder.Active = true;
        holder.Active = true;
        Watch(holder.Child("b"));
        Assert.Equal("a wake, b wake", Notes.Take());

        Game.Step();
        // Switching off and on after the start brings only the off notes: neither waking nor
        // starting happens a second time.
        holder.Active = false;
        holder.Active = true;
        Game.Step();
        Assert.Equal("a start, b start, a off, b off", Notes.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_leaves_fields_readable()
    {
        var canvas = Stage();
        var probe = Watch(canvas.Child("a").Child("b"));
        probe.Friend = canvas;

        // Destroy only marks the object. It still exists until the step ends the frame; after that
        // the path no longer finds it, yet a reference held to the probe can read its fields.
        canvas["a"].Destroy();
        Assert.True(probe.Exists());
        Game.Step();

        Assert.False(probe.Exists());
        Assert.Null(canvas.Find("a"));
        Assert.Same(canvas, probe.Friend);
    }

    [Fact]
    public void Paths_find_inactive_children_and_searches_by_type_do_not_and_case_matters()
    {
        var canvas = Stage();
        var probe = Watch(canvas.Child("a").Inactive().Child("b"));

        Assert.Same(probe.Owner, canvas.Find("a/b"));
        Assert.Null(canvas.Find("A/b"));
        Assert.Null(Scenes.Find<Probe>());
        Assert.Same(probe, Scenes.Find<Probe>(includeInactive: true));
        // The name differs only in case from "Fixture", the scene that another test loads, and an
        // unknown scene throws instead of being ignored.
        Assert.Throws<ArgumentException>(() => Scenes.Load("fixture"));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        var canvas = Stage();
        // The failing object comes first in the tree, so the note of the good one proves that the
        // frame went on past the exception. Taking only "sees" leaves out the notes of waking and
        // pressing.
        Watch(canvas.Child("bad")).Fails = true;
        Watch(canvas.Child("good"));

        Game.Down((0, 0));

        Assert.Equal("good sees", Notes.Take("sees"));
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void Kept_objects_outlive_a_background_load_which_waits_until_it_is_allowed()
    {
        var canvas = Stage();
        var kept = canvas.Child("kept");
        kept.KeepAcrossScenes();
        var load = Scenes.LoadInBackground("Fixture");
        load.AllowActivation = false;

        // However long it waits, a load that may not activate stays at 0.9 and leaves the old
        // scene standing. Once allowed, a single step completes it: the old canvas is gone and the
        // kept child survives.
        Game.Wait(1);
        Assert.Equal((0.9f, true), (load.Progress, canvas.Exists()));
        load.AllowActivation = true;
        Game.Step();

        Assert.Equal((true, false, true), (load.IsDone, canvas.Exists(), kept.Exists()));
    }

    [Fact]
    public void Behind_a_loading_screen_a_scene_arrives_a_piece_a_frame_and_still_wakes_everything_before_anything_starts()
    {
        // The old object must have started and its notes be cleared first, or they would turn up
        // in the first piece.
        Watch(Stage().Child("old"));
        Game.Step();
        Notes.Clear();
        Scenes.Define("Next", canvas =>
        {
            Watch(canvas.Child("a"));
            Watch(canvas.Child("b")).WakeOrder = -1;
        });
        // A slice of nothing lets each frame do one piece: the old scene's end, the builder, one wake, one start.
        Scenes.ArrivalSlice = TimeSpan.Zero;
        try
        {
            var load = Scenes.LoadInBackground("Next");
            List<string> pieces = [];
            // The count of pieces bounds the loop only while pieces keep coming.
            while (!load.IsDone && pieces.Count < 100)
            {
                Game.Step();
                Assert.Equal(load.IsDone ? null : "Next", Scenes.Arriving);
                // The pattern matches a text that isn't empty, so frames in which no probe wrote
                // anything, such as the builder's, add no piece.
                if (Notes.Take() is [_, ..] piece)
                    pieces.Add(piece);
            }
            Assert.Equal(["old off, old gone", "b wake", "a wake", "b start", "a start"], pieces);
            Assert.Equal("Next", Scenes.Current);
        }
        finally
        {
            // The slice is static and would otherwise carry over into later tests, even after a
            // failed assertion.
            Scenes.ArrivalSlice = null;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_builder_handed_on_in_parts_makes_the_scene_of_the_same_calls_in_place_whole_or_a_part_a_frame(
        bool spread
    )
    {
        Stage();
        Game.Step();
        Notes.Clear();
        Scenes.Define("Parts", canvas =>
        {
            // A part handed on from within a part runs before those already waiting: a brings a1
            // and a2, and both come before b although b was handed on earlier. That is the order
            // the same calls would have if made in place.
            Scenes.Later(() =>
            {
                Watch(canvas.Child("a"));
                Scenes.Later(() => Watch(canvas.Child("a1")));
                Scenes.Later(() => Watch(canvas.Child("a2")));
            });
            Scenes.Later(() => Watch(canvas.Child("b")));
            // The builder's own work comes before the parts it hands on.
            Watch(canvas.Child("first"));
        });
        Scenes.ArrivalSlice = spread ? TimeSpan.Zero : null;
        try
        {
            var load = Scenes.LoadInBackground("Parts");
            List<string> built = [];
            while (!load.IsDone && built.Count < 100)
            {
                Game.Step();
                // The last pattern always matches and merely names the joined text. The scene's
                // name is tested first because the old scene stays current for a while.
                if (
                    Scenes.Current == "Parts"
                    && string.Join(' ', Scenes.Canvas.Children.Select(c => c.Name)) is var now
                )
                {
                    // Frames that only wake or start something leave the children as they were, so
                    // a repeated list is not counted as another part.
                    if (built.LastOrDefault() != now)
                        built.Add(now);
                    // Nothing of the scene wakes while a part is still to come.
                    Assert.True(now.EndsWith('b') || Notes.Take() == "", now);
                }
            }
            Assert.Equal(
                spread ? ["first", "first a", "first a a1", "first a a1 a2", "first a a1 a2 b"] : ["first a a1 a2 b"],
                built
            );
        }
        finally
        {
            Scenes.ArrivalSlice = null;
        }
    }

    [Fact]
    public void A_part_that_fails_is_logged_and_ends_the_building_as_a_builder_that_throws_does()
    {
        Scenes.Define("Parts", canvas =>
        {
            // The exception drops the part behind it, so "after" is never made. "before" is there
            // because the builder's own work ran first, and the half-built scene still becomes the
            // current one.
            Scenes.Later(() => throw new InvalidOperationException("broken"));
            Scenes.Later(() => canvas.Child("after"));
            canvas.Child("before");
        });
        Scenes.Load("Parts");
        Game.Step();

        Assert.Equal(
            "Parts: before",
            $"{Scenes.Current}: {string.Join(' ', Scenes.Canvas.Children.Select(c => c.Name))}"
        );
        Assert.Contains("broken", Assert.Single(Game.TakeErrors()));
        // Outside a scene's building, a part runs at once.
        var ran = false;
        Scenes.Later(() => ran = true);
        Assert.True(ran);
    }

    [Fact]
    public void A_clone_leads_inner_references_into_itself_and_keeps_outer_ones_and_wired_listeners_only()
    {
        var canvas = Stage();
        var template = Templates.Make("t", root =>
        {
            // One reference points out of the template, to the canvas, while the others point at
            // its own child. The clone must keep the first and swap the rest for its own child,
            // including the variable captured by the wired lambda.
            var (probe, inner) = (Watch(root), Watch(root.Child("inner").At(5, 6)));
            (probe.Friend, probe.Friends, probe.Message) = (canvas, [inner.Owner], new(inner.Owner, "Ping"));
            probe.Event.Wire(inner.Ping);
            probe.Event.Wire(() => inner.Note("captured"));
            probe.Event.Add(() => Notes.Add("added"));
        });
        // A template is not part of the scene, so even a whole frame wakes nothing in it.
        Game.Step();
        Assert.Empty(Notes);

        var copy = template.Clone(canvas).Need<Probe>();
        Assert.Equal("t(Clone) wake, inner wake", Notes.Take());
        // Renaming the copy's child shows whose child answers: had a reference still led to the
        // template, the note would say "inner". The listener given to Add is missing from the
        // copy, so "added" never appears.
        copy.Owner["inner"].Name = "twin";
        copy.Event.Raise();
        copy.Message.SendMessage();

        Assert.Equal("twin ping, twin captured, twin ping", Notes.Take());
        Assert.Equal(
            (canvas, copy.Owner["twin"], new Vec(5, 6)),
            (copy.Friend, copy.Friends[0], copy.Friends[0].LocalPosition)
        );
        Assert.Same(template["inner"], template.Need<Probe>().Friends[0]);
        // Here an object is cloned into its own child. The subtree holds four objects, the copy,
        // its twin, the new clone and that clone's twin, so the clone was not itself cloned again.
        Assert.Equal(4, copy.Owner.Clone(copy.Owner["twin"]).Parent!.Parent!.Subtree().Count);
    }

    [Fact]
    public void A_message_reaches_disabled_components_of_active_objects_and_picks_the_overload()
    {
        var probe = Watch(Stage().Child("a"));
        probe.Enabled = false;
        Notes.Clear();

        // Without an argument the plain Ping runs, and with a scene object the overload that takes
        // one. A string suits neither, so it falls back to the plain one. An unknown name is
        // ignored, and an inactive object hears nothing.
        probe.Owner.Send("Ping");
        probe.Owner.Send("Ping", probe.Owner);
        probe.Owner.Send("Ping", "of no use to either");
        probe.Owner.Send("Unheard");
        probe.Owner.Inactive().Send("Ping");

        Assert.Equal("a ping, a ping from a, a ping", Notes.Take());
    }

    [Fact]
    public void A_message_without_an_argument_hands_no_null_to_what_needs_something()
    {
        var picture = Stage().Child("picture");
        var image = picture.Add(new Image { Sprite = Sprite.From(new Texture(4, 4), pivot: Vec.Zero) });
        picture.Send("Show");
        Assert.NotNull(image.Sprite);
    }

    [Fact]
    public void Events_run_over_a_snapshot_and_the_bus_is_reentrant()
    {
        var clicked = new CallbackEvent();
        // RemoveAll runs first and takes away the added listener, yet the raise under way still
        // calls it from its snapshot. The second raise calls just the wired ones, which RemoveAll
        // spares.
        clicked.Wire(clicked.RemoveAll);
        clicked.Wire(() => Notes.Add("wired"));
        clicked.Add(() => Notes.Add("added"));
        clicked.Raise();
        clicked.Raise();
        Assert.Equal("wired, added, wired", Notes.Take());

        Bus.Subscribe<int>(n =>
        {
            // The inner broadcast finishes before the outer one writes its note, so 2 leads to 1
            // and then 0, and the notes come out as 0, 1, 2.
            if (n > 0)
                Bus.Broadcast(n - 1);
            Notes.Add($"{n}");
        });
        Bus.Broadcast(2);
        Assert.Equal("0, 1, 2", Notes.Take());
    }

    [Fact]
    public void The_three_timers_differ_in_what_kills_them()
    {
        var canvas = Stage();
        void StartAll(Probe probe)
        {
            Delayed.Run(1, () => probe.Note("delayed"));
            probe.CallLater(nameof(Probe.Ping), 1);
            probe.CallLater(nameof(Probe.Ping), 1);
            probe.Owner.MoveLocalXTo(1, 1).Then(() => probe.Note("tween"));
        }

        // KillAll ends the delayed call of idle, whose tween and two pings live on though it is
        // inactive. Started after that, dead keeps its delayed call but loses tween and pings when
        // destroyed.
        StartAll(Watch(canvas.Child("idle")));
        canvas["idle"].Active = false;
        Delayed.KillAll();
        StartAll(Watch(canvas.Child("dead")));
        canvas["dead"].DestroyNow();
        // All of them last one second, which is 60 steps. Clearing after 59 leaves only what the
        // last step fires.
        Game.Step(59);
        Notes.Clear();
        Game.Step();

        Assert.Equal("idle tween, dead delayed, idle ping, idle ping", Notes.Take());
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_objects_activity()
    {
        var probe = Watch(Stage().Child("a"));
        IEnumerable<Wait> Count()
        {
            for (var n = 0; ; n++)
            {
                Notes.Add($"{n}!");
                yield return Wait.RealSeconds(0.5f);
            }
        }

        // At this scale game time almost stands still, so the second and third notes can only come
        // from real seconds: one at once, then at 0.5 and 1. The endless routine stops when its
        // object goes inactive, and the last wait adds nothing.
        Clock.TimeScale = 0.001f;
        probe.RunRoutine(Count());
        Game.Wait(1);
        probe.Owner.Active = false;
        Game.Wait(1);

        Assert.Equal("0!, 1!, 2!", Notes.Take("!"));
    }
}
