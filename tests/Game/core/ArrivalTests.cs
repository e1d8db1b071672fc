namespace SunnyLane.Tests;

/// <summary>Every scene reached through the loader while it arrives a piece a frame, as it does in a window.</summary>
public sealed class ArrivalTests : GameTest
{
    [Fact]
    public void Every_scene_comes_up_through_the_loader_as_well_spread_over_frames_as_it_does_in_one()
    {
        var whole = Faults(slice: null);
        // One piece a frame: a component that needs another's wake or start within the same frame shows here.
        var spread = Faults(slice: TimeSpan.Zero);
        Assert.True(spread.SetEquals(whole), string.Join('\n', spread.Except(whole)));
    }

    /// <summary>What goes wrong in each scene reached from the title, such as a kitchen that was given no order.</summary>
    private HashSet<string> Faults(TimeSpan? slice)
    {
        Game.Start();
        Game.WaitUntil(() => !MySceneLoader.IsBusy);
        Scenes.ArrivalSlice = slice;
        HashSet<string> faults = [];
        try
        {
            foreach (var scene in Scenes.Names.Where(name => name is not (SceneNames.Title or SceneNames.Loading)))
            {
                MySceneLoader.LoadScene(scene);
                if (!Game.TryWaitUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy, patience: 600))
                    faults.Add($"{scene}: never arrived");
                Game.Wait(0.5f);
                faults.UnionWith(Game.TakeErrors().Select(error => $"{scene}: {error.Split('\n')[0]}"));
            }
        }
        finally
        {
            Scenes.ArrivalSlice = null;
        }
        return faults;
    }
}
