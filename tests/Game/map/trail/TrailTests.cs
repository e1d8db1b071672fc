/*
 * Drives the level trail of the map through the simulated game: entering by the gate, leaving by
 * the town button, and tapping a level to send the marker there. The trail is a face of the town
 * scene, chosen by MapFaces.Current. Two tests reach it through the gate; the others call
 * OpenTrail, which sets the face before it loads the scene.
 */
namespace SunnyLane.Tests;

/// <summary>The level trail, the Levels face of "Map", reached through the rainbow gate.</summary>
public sealed class TrailTests : GameTest
{
    [Fact]
    public void The_gate_opens_the_trail_and_its_town_button_leads_back_to_the_town()
    {
        Game.Start();
        Game.Load(SceneNames.Town);

        Press("gate");
        Game.WaitUntil(() => Scenes.Find<MapSceneTemplate>() is not null && !MySceneLoader.IsBusy);
        Press("town");
        Game.WaitUntil(() => Scenes.Find<MapManager>() is not null && !MySceneLoader.IsBusy);

        Assert.Equal(MapFace.Town, MapFaces.Current);
    }

    [Fact]
    public void The_automatic_player_that_strays_onto_the_trail_goes_home_instead_of_into_a_level()
    {
        Game.Start();
        Game.Load(SceneNames.Town);
        Press("gate");
        Game.WaitUntil(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy);
        var levelsSeen = 0;
        // Counting at every step catches a level that is entered and left again before the final
        // check; looking only at the end would miss it.
        Game.Stepped += () => levelsSeen += TrailLevels.InLevel ? 1 : 0;

        new AutoPlayer(Game).PlayUntil(() => Scenes.Find<MapManager>() is not null && !MySceneLoader.IsBusy, 30);

        Assert.Equal(0, levelsSeen);
    }

    [Fact]
    public void The_marker_walks_along_the_trail_to_the_chosen_level_before_it_loads()
    {
        // Level 5 gets an empty builder, since only the name of the scene reached is checked.
        Scenes.Define(SceneNames.Level5, _ => { });
        PlayerSaveData.SetLastLevel(1);
        var map = OpenTrail();
        var marker = map.playerMark!;
        Assert.Same(map.marks[1], marker.Parent);
        var stone = map.marks[4];
        var farthest = 0f;
        Game.Stepped += () => farthest = Math.Max(farthest, marker.Position.X);

        Game.Tap(map.buttons[4]);
        // The wait ends between arrival and loading: the marker must stand at the fifth stone
        // (index 4) while the town is still current.
        Game.Wait(2.3f);

        Assert.Equal(SceneNames.Town, Scenes.Current);
        AssertNear(stone.Position, marker.Position, 0.05f);
        // The trail swings out to the right between the third and the fourth level.
        Assert.True(farthest > map.marks[2].Position.X + 1);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Level5);
    }

    [Fact]
    public void The_salon_level_opens_exactly_when_its_scene_is_there()
    {
        var there = Scenes.Has(SceneNames.Level3);
        var heard = Listen();
        var map = OpenTrail();

        Game.Tap(map.buttons[2]);
        Game.Wait(3);

        // Other levels may still be locked: the padlock asked about is the salon's own.
        Assert.Equal(!there, Reach.CanSee(map.buttons[2].Owner.Find("lock")));
        // A load still running counts as arrival in level 3. Without the scene, Town is expected,
        // so a load under way fails the check too.
        Assert.Equal(
            there ? SceneNames.Level3 : SceneNames.Town,
            MySceneLoader.IsLoading ? SceneNames.Level3 : Scenes.Current
        );
        Assert.Equal(!there, heard.Contains("点击错误"));
    }

    private MapSceneTemplate OpenTrail()
    {
        Game.Start();
        MapFaces.Current = MapFace.Levels;
        Game.Load(SceneNames.Town);
        Game.Wait(0.5f);
        return Scenes.Find<MapSceneTemplate>()!;
    }
}
