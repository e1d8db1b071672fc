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
    private static readonly Dictionary<MapFace, Action<SceneObject>> builders = [];

    public static MapFace Current { get; set; } = MapFace.Town;

    /// <summary>The face that the loaded "Map" shows; what <see cref="Current"/> says may already be the next one.</summary>
    public static MapFace? Shown { get; private set; }

    /// <summary>Whether "Map" is loaded and shows this face.</summary>
    public static bool Shows(MapFace face) => Scenes.Current == SceneNames.Town && Shown == face;

    /// <summary>Gives a face its builder. A face without one has no door in the town.</summary>
    public static void Define(MapFace face, Action<SceneObject> build) => builders[face] = build;

    public static bool IsDefined(MapFace face) => builders.ContainsKey(face);

    /// <summary>What the home buttons do: back to the town, whatever face "Map" showed last.</summary>
    public static void GoHome() => Open(MapFace.Town);

    /// <summary>What a hub's door does: the face, then the scene that shows it.</summary>
    public static void Open(MapFace face)
    {
        Current = face;
        MySceneLoader.LoadScene(SceneNames.Town);
    }

    /// <summary>Builds only the chosen face: a face's openings must not meet another's.</summary>
    public static void Build(SceneObject canvas)
    {
        if (!builders.TryGetValue(Current, out var build))
        {
            Log.Error($"Map has no face {Current}; showing the town");
            Current = MapFace.Town;
            build = builders[MapFace.Town];
        }
        Shown = Current;
        build(canvas);
    }
}
