namespace SunnyLane.Game;

/// <summary>The three faces of "Map": the town, the level trail and the supermarket floor.</summary>
public enum MapFace
{
    Town,
    Levels,
    Store,
}

/// <summary>
/// Which face the next load of "Map" builds. It is not saved, and only the hubs' own buttons set it, so that every
/// return to "Map" lands on the face the child came from: a shelf returns to the store floor, a level to the trail.
/// </summary>
public static class MapFaces
{
    public static MapFace Current { get; set; } = MapFace.Town;

    /// <summary>What the home buttons do: back to the town, whatever face "Map" showed last.</summary>
    public static void GoHome()
    {
        Current = MapFace.Town;
        MySceneLoader.LoadScene(SceneNames.Town);
    }
}
