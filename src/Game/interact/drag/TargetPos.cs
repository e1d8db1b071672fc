namespace SunnyLane.Game;

/// <summary>Marks a place that things are sent to.</summary>
public sealed class TargetPos : Component
{
    /// <summary>It leaves its parent when it wakes, so that it stays put when that moves.</summary>
    public bool Auto2Root;

    public static SceneObject CreateTargetPosGO() => CreateNewTran("targetPos", parent: null);

    public static SceneObject CreateNewTran(string name, SceneObject? parent) =>
        new SceneObject(name, parent).With(new TargetPos());

    protected override void OnWake()
    {
        if (Auto2Root && Owner.Parent is not null)
            Owner.SetParent(Owner.Root);
    }
}
