/*
 * Builds a small map of five levels and checks which of them open, how the marker travels and what
 * a press does to the view. Open makes the stage for nearly all tests, with an adjust step for
 * settings that differ. A tap chooses a level, the marker walks or fades to it, and the scene
 * loads afterwards, so the waits in the tests follow that order. The last level is kept in the
 * saved preferences, where tests set it up or read it back.
 */
using static SunnyLane.Game.MapSceneTemplate;

namespace SunnyLane.Tests;

/// <summary>A row of five levels, 300 apart, joined by paths that arch up between them.</summary>
public sealed class LevelMapTests : GameTest
{
    private const int Levels = 5;

    /// <summary>
    /// A level opens if its index is at most the stored one plus 1. With nothing stored 0 counts as
    /// passed, so level 1 opens and level 2 does not; with -1 only level 0 opens.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "Beach")]
    [InlineData(null, 2, null)]
    [InlineData(-1, 0, "Farm")]
    [InlineData(-1, 1, null)]
    [InlineData(2, 3, "LV4")]
    public void Only_levels_up_to_the_next_one_open(int? passed, int level, string? scene)
    {
        if (passed is { } stored)
            Prefs.SetInt("PassedLevel", stored);
        var map = Open(map => map.autoOpenAllLevel = false);

        Game.Tap(map.buttons[level]);
        Game.Wait(2.4f);
        // The walk takes 2 seconds, and loading must not have begun at 2.4.
        Assert.False(MySceneLoader.IsLoading);
        Game.Wait(7);

        // A refused level leaves the fixture scene in place and stores no last level. Level 3 has
        // no entry in sceneNames, so it loads LV4, named from its index plus 1.
        Assert.Equal((scene ?? "Fixture", scene is not null), (Scenes.Current, Prefs.Has("LastLevel")));
    }

    [Fact]
    public void The_first_press_zooms_within_bounds_and_freezes_the_map()
    {
        var map = Open();

        Game.Tap(map.marks[4]);
        // The second tap must change nothing, as the first has already chosen level 4.
        Game.Tap(map.buttons[0]);
        Game.Wait(2);

        Assert.Equal((4, "LV5", false), (PlayerSaveData.GetLastLevel(), map.levelName, map.scrollRect!.Horizontal));
        // Button 4 is at (600, -250). Centring it at a zoom of 1.2 would shift the land by (-720,
        // 300), which the bounds cut to (-400, 100).
        AssertNear((-400, 100), map.scaleController.Owner.AnchoredPosition);
        // The press effect is added only under the chosen button.
        Assert.Equal([0, 0, 0, 0, 1], map.buttons.Select(button => button.Owner.Children.Count));
        Assert.Equal(1, map.yingZi!.Group.Alpha);
    }

    /// <summary>
    /// The last two rows store levels that do not exist: 40 is taken as the last level, 4, and -7
    /// as the first, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(4, 4, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(40, 4, 3)]
    [InlineData(-7, 0, 1)]
    public void The_marker_walks_every_path_from_the_last_level_to_the_chosen_one(int stored, int from, int to)
    {
        PlayerSaveData.SetLastLevel(stored);
        // With no zoom and all bounds at zero the land stays still, so the marker's height comes
        // from its path alone.
        var map = Open(map => map.scaleController.zoomScale = Vec.One);
        (map.xMin, map.xMax, map.yMin, map.yMax) = (0, 0, 0, 0);
        var marker = map.playerMark!;
        Assert.Same(map.marks[from], marker.Parent);
        var (arches, wasHigh) = (0, false);
        Game.Stepped += () =>
        {
            // Paths peak at world height 2 and the levels lie at 0, so each rise above 1 is one
            // arch. Counting only the change from low to high keeps an arch from being counted at
            // every step.
            var high = marker.Position.Y > 1;
            arches += high && !wasHigh ? 1 : 0;
            wasHigh = high;
        };

        Game.Tap(map.buttons[to]);
        Game.Wait(2.2f);

        Assert.Equal(Math.Abs(to - from), arches);
        AssertNear(map.marks[to].Position, marker.Position, 0.2f);
    }

    [Fact]
    public void A_fading_marker_vanishes_and_lands_on_the_chosen_level()
    {
        var map = Open(map => map.moveType = MoveType.Fade);
        var marker = map.playerMark!;

        Game.Tap(map.buttons[3]);
        Game.Wait(0.4f);
        Assert.False(Reach.CanSee(marker));
        Game.Wait(0.8f);

        Assert.True(Reach.CanSee(marker) && map.liZi!.IsEmitting);
        AssertNear(map.marks[3].Position, marker.Position, 0.6f);
    }

    [Fact]
    public void A_level_or_a_hub_button_that_leads_nowhere_is_refused_and_the_rest_still_open()
    {
        var map = Open(map => map.sceneNames = ["Farm", "Nowhere"]);
        // Nowhere was never defined as a scene, so this tap is refused, and the map must stay free
        // for the next one.
        Game.Tap(map.buttons[1]);
        Game.Tap(map.buttons[0]);
        Game.Wait(8);
        Assert.Equal("Farm", Scenes.Current);

        var hub = Stage(canvas =>
            canvas.Add(
                new MapManager
                {
                    pack = canvas,
                    btnArray =
                    [
                        .. new[] { -300, 300 }.Select(x => canvas.TouchArea("door", 200, 200).At(x, 0).Add<Button>()),
                    ],
                    sceneNameArray = ["Barn", "Beach"],
                }
            )
        );
        Game.Tap(hub.btnArray[0]);
        Game.Tap(hub.btnArray[1]);
        Game.Wait(8);
        Assert.Equal("Beach", Scenes.Current);
        // One error comes from the level Nowhere and one from the hub's Barn.
        Assert.Equal(2, Game.TakeErrors().Count(error => error.Contains("leads to no scene")));
    }

    private MapSceneTemplate Open(Action<MapSceneTemplate>? adjust = null)
    {
        // Empty scenes are enough, as the tests look only at which one is current.
        foreach (var scene in new[] { "Farm", "Beach", "LV3", "LV4", "LV5" })
            Scenes.Define(scene, _ => { });
        return Stage(canvas =>
        {
            var scroller = canvas.Scroller("scroller", 1920, 1080, horizontal: true);
            var land = canvas.Child("land");
            var marker = land.Picture(Art.TownLife.Rabbit).With(new UIJumpAnim());
            // Five levels need four paths; path n joins level n to level n + 1.
            var walk = new PathMovementItem
            {
                pathPackArray = [.. Enumerable.Range(0, Levels - 1).Select(level => Path(land, level))],
                movePath = marker.Add(new UIMovePath { timeArray = [2], isMoveToStartPos = true }),
            };
            var map = new MapSceneTemplate
            {
                targetTran = canvas.Child("middle"),
                buttons = [.. Row(land, -250).Select(button => button.Add<Button>())],
                marks = [.. Row(land, 0)],
                playerMark = marker,
                EffectGO = Templates.Make("effect", _ => { }),
                yingZi = land.Picture(Art.KitchenTools.ContactShadow).Faded(),
                liZi = land.Emitter("arrival", Motes.Twinkles(10, 100), playsAtOnce: false).Need<Particles>(),
                scrollRect = scroller,
                scaleController = land.Add(new ScaleController { zoomScale = Vec.All(1.2f) }),
                xMin = -400,
                xMax = 400,
                yMin = -100,
                yMax = 100,
                sceneNames = ["Farm", "Beach"],
            };
            // Runs before the map is added to the canvas, so the changed settings are in place
            // when it joins the scene.
            adjust?.Invoke(map);
            return canvas.With(walk).Add(map);
        });
    }

    /// <summary>
    /// Level 0 is at -600, level 2 at 0 and level 4 at 600. Half levels give the middle of a path,
    /// such as 0.5 at -450.
    /// </summary>
    private static float XOf(float level) => level * 300 - 600;

    /// <summary>
    /// The areas are made while the sequence is enumerated, so callers spread it once into an
    /// array; a second pass would make five more.
    /// </summary>
    private static IEnumerable<SceneObject> Row(SceneObject land, float y) =>
        Enumerable.Range(0, Levels).Select(level => land.TouchArea("level", 150, 150).At(XOf(level), y));

    private static SceneObject Path(SceneObject land, int level)
    {
        var path = land.Child("path");
        path.Child("from").At(XOf(level), 0);
        path.Child("top").At(XOf(level + 0.5f), 200);
        path.Child("to").At(XOf(level + 1), 0);
        return path;
    }
}
