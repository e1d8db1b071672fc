namespace SunnyLane.Game;

/// <summary>Keeps its object between two corners, whatever moves it.</summary>
public sealed class DragItemRangeArea : Component
{
    public SceneObject? leftTop;
    public SceneObject? rightBottom;

    /// <summary>The nearest world point between two corners. It takes both to make an area.</summary>
    public static Vec Confine(Vec point, SceneObject? corner, SceneObject? oppositeCorner) =>
        corner.Exists() && oppositeCorner.Exists()
            ? Box.Between(corner.Position, oppositeCorner.Position).Confine(point)
            : point;

    protected override void OnLateFrame()
    {
        var confined = Confine(Owner.Position, leftTop, rightBottom);
        if (confined != Owner.Position)
            Owner.Position = confined;
    }
}
