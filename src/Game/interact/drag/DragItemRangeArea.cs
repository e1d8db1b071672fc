namespace SunnyLane.Game;

/// <summary>Keeps its object between two corners, whatever moves it.</summary>
public sealed class DragItemRangeArea : Component
{
    public SceneObject? leftTop;
    public SceneObject? rightBottom;

    /// <summary>The nearest world point between two corners. It takes both to make an area.</summary>
    public static Vec Confine(Vec point, SceneObject? corner, SceneObject? oppositeCorner)
    {
        if (!corner.Exists() || !oppositeCorner.Exists())
            return point;
        var area = Box.Between(corner.Position, oppositeCorner.Position);
        return (Math.Clamp(point.X, area.Left, area.Right), Math.Clamp(point.Y, area.Bottom, area.Top), point.Z);
    }

    protected override void OnLateFrame()
    {
        var confined = Confine(Owner.Position, leftTop, rightBottom);
        if (confined != Owner.Position)
            Owner.Position = confined;
    }
}
