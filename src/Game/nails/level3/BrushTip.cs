namespace SunnyLane.Game;

/// <summary>Stays at the tip of whichever of some brushes is out, so that the paint layers follow that one.</summary>
public sealed class BrushTip : Component
{
    public List<SceneObject> brushes = [];

    protected override void OnLateFrame()
    {
        if (brushes.FirstOrDefault(brush => brush.ActiveInTree) is { ChildCount: > 0 } brush)
            Owner.Position = brush[0].Position;
    }
}
