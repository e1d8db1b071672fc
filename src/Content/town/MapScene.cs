namespace SunnyLane.Content;

/// <summary>"Map": builds only the face that <see cref="MapFaces"/> has chosen.</summary>
internal static class MapScene
{
    /// <summary>The faces that have been built so far. A face that is missing here has no door in the town.</summary>
    private static readonly Dictionary<MapFace, Action<SceneObject>> Faces = new()
    {
        [MapFace.Town] = TownScene.Build,
        [MapFace.Store] = StoreScene.Build,
    };

    public static void Build(SceneObject canvas)
    {
        if (!Faces.TryGetValue(MapFaces.Current, out var build))
        {
            Log.Error($"Map has no face {MapFaces.Current} yet; showing the town");
            MapFaces.Current = MapFace.Town;
            build = TownScene.Build;
        }
        build(canvas);
    }
}
