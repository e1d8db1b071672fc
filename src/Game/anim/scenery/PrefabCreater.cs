namespace SunnyLane.Game;

/// <summary>Shoots a random thing across the screen from a random launch point.</summary>
public sealed class PrefabCreater : Component
{
    public SceneObject[] prefabs = [];

    /// <summary>The launch points. Each shoots the way that its right side points.</summary>
    public SceneObject[] exports = [];
    public float durationMin,
        durationMax;

    public static float moveDistance =>
        CoordinateConversion.UIDistance2World * Math.Max(Screen.Width, Screen.Height) * 1.2f;

    public void Shot()
    {
        if (prefabs.Length == 0 || exports.Length == 0)
            return;
        var (prefab, export) = (prefabs.GetRandomItem(), exports.GetRandomItem());
        var shot = GameObjectTools.CreateEntity(prefab, export);
        var way = (export.ToWorld(Vec.Right * 100) - export.Position).Normalised;
        shot.MoveTo(export.Position + way * moveDistance, Dice.Range(durationMin, durationMax)).Then(shot.Destroy);
    }
}
