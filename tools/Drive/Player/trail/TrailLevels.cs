namespace SunnyLane.Drive;

/// <summary>What the tactics of the trail share: where its levels are, and what a child can touch there.</summary>
public static class TrailLevels
{
    public static readonly string[] Scenes =
    [
        SceneNames.Level1,
        SceneNames.Level2,
        SceneNames.Level3,
        SceneNames.Level4,
        SceneNames.Level5,
    ];

    /// <summary>Whether the player came for the levels. Otherwise, having strayed onto the trail, it goes home.</summary>
    public static bool Wanted { get; set; }

    public static bool InLevel => Scenes.Contains(Engine.Scenes.Current);

    public static bool OnTrail =>
        Engine.Scenes.Current == SceneNames.Town && Engine.Scenes.Find<MapSceneTemplate>() is not null;

    /// <summary>The live components of a type in a level that a child can touch.</summary>
    public static IEnumerable<T> Live<T>()
        where T : Component => InLevel ? Reach.Touchable<T>() : [];
}
