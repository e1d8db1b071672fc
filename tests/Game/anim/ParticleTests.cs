/*
 * Checks the effects shown through ParticleManager, and the components that steer emitters: the
 * sweep, the tail, the canvas order and the scale tween. A test stages objects, calls the manager
 * or component, moves game time on with Game.Wait and then reads positions, counts or the
 * inherited Spawned and Heard. Spawned shrinks as effects are removed, so it tells what is still
 * alive. AssertCourse waits one interval before each sample, so its first value belongs to one
 * interval after the call.
 */
namespace SunnyLane.Tests;

/// <summary>Effects asked for by name, by place in the list and by kind of success.</summary>
public sealed class ParticleTests : AnimationTest
{
    [Fact]
    public void Every_listed_effect_shows_particles_ends_by_itself_and_is_removed()
    {
        Stage(canvas => canvas.AddEffects());
        var manager = ParticleManager.Instance;
        // A path without a prefab throws with that path as its message, so a gap in the four lists
        // is reported by name.
        foreach (
            var path in manager
                .particlePathArray.Concat(manager.SmallSuccessPathArray)
                .Concat(manager.SuccessPathArray)
                .Concat(manager.BigSuccessPathArray)
        )
            manager.ShowParticleWithPrefab(
                (1, 2),
                ParticleManager.GetPrefab(path) ?? throw new KeyNotFoundException(path)
            );
        // The owners are collected while the effects exist, because the later checks need the same
        // objects once their particles are gone.
        var effects = Scenes.FindAll<DestroyByTime>().ConvertAll(effect => effect.Owner);
        static int Alive(SceneObject effect) => effect.AllBelow<Particles>().Sum(emitter => emitter.Count);

        Game.Wait(0.2f);
        Assert.All(effects, effect => Assert.True(Alive(effect) > 0, effect.Name));
        AssertNear((1, 2), effects[0].Position);
        // About 6.2 seconds after the start the objects remain but hold no particles, and by 10.2
        // they are removed, so removal never cuts off visible particles.
        Game.Wait(6);
        Assert.All(effects, effect => Assert.True(effect.Exists() && Alive(effect) == 0, effect.Name));
        Game.Wait(4);
        Assert.Empty(Spawned);
    }

    [Fact]
    public void Each_index_and_name_that_the_game_asks_for_gives_its_own_effect()
    {
        Stage(canvas => canvas.AddEffects());
        var indexes = typeof(ParticleIndex).GetFields();
        string[] names = ["SmallSuccess", "Star", "换指甲", "换指甲2", "换装1", "换装2"];

        // GetValue(null) reads a static field, whose name must equal that of the effect its number
        // yields.
        foreach (var index in indexes)
            ParticleManager.Instance.Show(Vec.Zero, (int)index.GetValue(null)!);
        foreach (var name in names)
            ParticleManager.Instance.Show(Vec.Zero, name);

        Assert.Equal([.. indexes.Select(index => index.Name), .. names], Spawned);
    }

    /// <summary>
    /// STAR takes Star although BigStar stands earlier and contains it, so a whole match ignoring
    /// case goes first. Nothing matches smallsuccess, which gets the first entry containing "star",
    /// here BigStar. Success has no such fallback.
    /// </summary>
    [Theory]
    [InlineData("STAR", "Star")]
    [InlineData("big", "BigStar")]
    [InlineData("smallsuccess", "BigStar")]
    [InlineData("Success", null)]
    public void A_name_matches_exactly_then_in_part_and_only_small_success_falls_back_to_a_star(
        string asked,
        string? expected
    )
    {
        Templates.Define("BigStar", _ => { });
        Templates.Define("Star", _ => { });
        var manager = Stage(canvas =>
            canvas.Add(new ParticleManager { particlePathArray = ["gone", "BigStar", "Star"] })
        );

        manager.Show(Vec.Zero, asked);

        // SingleOrDefault gives null for no effect and throws for two, so a request that spawned
        // twice fails as well.
        Assert.Equal(expected, Spawned.SingleOrDefault());
    }

    [Fact]
    public void Managers_made_on_demand_show_nothing_and_the_caller_goes_on()
    {
        var item = Stage(canvas => canvas.Child("item"));

        ParticleManager.SmallSuccess(item, withSound: true, withDisplay: false);
        ParticleManager.Success();
        ParticleManager.BigSuccess();
        ParticleManager.Instance.Show(Vec.Zero, 3);
        MarkDisplayEffect.Instance.Create(new Vec(1, 1), 3);
        WordFlowEffectManager.Instance.ShowWord(item, "+5");
        Game.Wait(3);

        Assert.Empty(Spawned);
        Assert.Equal(0, item.Group.Alpha);
        Assert.Contains(Globe.xiaochenggongSound, Heard);
    }

    [Fact]
    public void Bad_requests_spawn_nothing_and_a_life_time_can_be_given()
    {
        Stage(canvas => canvas.AddEffects());

        ParticleManager.Instance.Show(Vec.Zero, -1);
        ParticleManager.Instance.Show(Vec.Zero, 99);
        ParticleManager.Play(null, 1);
        ParticleManager.Instance.Show_New(Vec.Zero, 0, null, 3);

        // Three bad requests leave two errors, compared in order.
        Assert.Equal(["OutOfRange", "缺失粒子"], Game.TakeErrors());
        // The life time of 3 puts the samples at 1.6 and 3.2 seconds on either side of the end.
        AssertCourse(() => Spawned.Count, 1.6f, [1, 0]);
    }

    [Fact]
    public void A_scene_emitter_is_switched_on_and_stopped_in_game_time()
    {
        var emitter = Stage(canvas =>
            canvas.Emitter("lizi", Motes.Trail(), playsAtOnce: false).Inactive().Need<Particles>()
        );
        // At half speed the 2 game seconds last 4 real ones, so the emitter still runs at 2.1
        // seconds and has stopped at 4.2.
        Clock.TimeScale = 0.5f;

        ParticleManager.Play(emitter, 2);

        AssertCourse(() => emitter.IsEmitting ? 1 : 0, 2.1f, [1, 0]);
    }

    [Fact]
    public void A_sweep_winds_from_the_top_of_its_target_to_the_bottom_and_removes_itself()
    {
        var (sweep, target) = Stage(canvas => (canvas.SparkSweep(), canvas.Child("dress").Sized(200, 100)));
        var stream = sweep.particleArray[1];
        stream.time = 2;

        sweep.Play(target);

        AssertNear((0, 0.5f), stream.slot.Position);
        // The target is 200 by 100, or 2 by 1 in world units, so X swings between 1 and -1 while Y
        // falls from 0.5 to -0.5. Eight samples of 0.25 seconds fill the stream's time of 2, which
        // makes two full swings.
        AssertCourse(() => stream.slot.Position.X, 0.25f, [1, 0, -1, 0, 1, 0, -1, 0]);
        AssertNear((0, -0.5f), stream.slot.Position);
        Game.Wait(3.1f);
        Assert.False(sweep.Exists());
    }

    [Fact]
    public void A_tail_is_laid_only_while_moving_and_reuses_its_pieces()
    {
        var tail = Stage(canvas => canvas.Child("holder").Picture(Art.Motes.Heart).Add<MySpriteTail>());
        static int Pieces() => Scenes.Canvas.Children.Count(child => child.Name == "Tail");
        Game.Wait(1);
        Assert.Equal(0, Pieces());

        tail.Owner.MoveLocalXTo(900, 3).Linear();
        Game.Wait(3);
        // The upper bound shows the reuse: a tail that kept adding pieces for three seconds would
        // pass it.
        Assert.InRange(Pieces(), 7, 12);

        tail.Stop();
        Game.Wait(1);
        Assert.Equal(0, Pieces());
    }

    [Fact]
    public void Emitters_follow_their_canvas_order_and_their_scale_tween()
    {
        var scaler = StageOn(item => new UIParticleScale());
        var emitter = scaler
            .Owner.Ordered(5)
            .Emitter("lizi", Motes.Trail(), playsAtOnce: false)
            .With(new ParticleAutoStart())
            .Need<Particles>();

        scaler.Show();
        Game.Wait(1);
        Assert.Equal((true, 5, 0.5f), (emitter.IsEmitting, emitter.Order, emitter.Owner.LocalScale.X));

        // The order changes after the emitter has already taken 5, so reading the canvas order
        // just once would fail here.
        scaler.Owner.Ordered(88);
        scaler.Hide();
        Game.Wait(1);
        Assert.Equal((88, 1), (emitter.Order, emitter.Owner.LocalScale.X));
    }
}
