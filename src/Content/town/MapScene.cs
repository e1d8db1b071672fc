namespace SunnyLane.Content;

/// <summary>"Map": one scene with a builder for each face, of which <see cref="MapFaces"/> builds the chosen one.</summary>
internal static class MapScene
{
    /// <summary>The faces that have been built so far. A face that is missing here has no door in the town.</summary>
    private static readonly Dictionary<MapFace, Action<SceneObject>> Faces = new()
    {
        [MapFace.Town] = TownScene.Build,
        [MapFace.Levels] = TrailScene.Build,
        [MapFace.Store] = StoreScene.Build,
    };

    public static void Define()
    {
        foreach (var (face, build) in Faces)
            MapFaces.Define(face, build);
        Scenes.Define(SceneNames.Town, MapFaces.Build);
    }
}
