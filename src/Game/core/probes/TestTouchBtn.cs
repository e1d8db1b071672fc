namespace SunnyLane.Game;

/// <summary>A developer's probe: a marker that follows the finger between two corners.</summary>
public sealed class TestTouchBtn : Finishable
{
    public SceneObject displayBtn = null!;
    public SceneObject topLeft = null!;
    public SceneObject bottomRight = null!;

    protected override void OnFrame()
    {
        if (!Input.Held)
            return;
        displayBtn.Position = CoordinateConversion.Screen2World(Input.Position);
        displayBtn.LocalPosition = Box.Between(topLeft.LocalPosition, bottomRight.LocalPosition)
            .Confine(displayBtn.LocalPosition.Flat);
    }
}
