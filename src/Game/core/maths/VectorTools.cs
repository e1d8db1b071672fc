namespace SunnyLane.Game;

/// <summary>The nearest object that can be hit.</summary>
public static class VectorTools
{
    /// <summary>The nearest of those objects that carry a trigger shape.</summary>
    public static SceneObject? GetClosestTran(SceneObject self, IEnumerable<SceneObject> candidates) =>
        self.GetClosestChild(candidates.Where(item => item.Get<Trigger>() is not null));

    public static Vec GetV3(Vec vector2) => vector2.Flat;
}
