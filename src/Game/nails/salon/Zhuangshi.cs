namespace SunnyLane.Game;

/// <summary>"Decoration": a gem or charm that the finger drags about the nail, inside a window.</summary>
public sealed class Zhuangshi : Component, IDragHandler
{
    /// <summary>The window's top left and bottom right corners, beside the decoration.</summary>
    public SceneObject up = null!,
        down = null!;

    public void OnDrag(Finger finger)
    {
        Owner.Position = finger.WorldPosition with { Z = Owner.Position.Z };
        RestrictMoveInWindow();
    }

    public void OnDragEnd(Finger finger)
    {
        RestrictMoveInWindow();
        // Kept on its holder, which a finger of the hand has too, so that it lands on the same spot of the nail.
        MeiJia.instance?.SetDecorationPlace(Owner.LocalPosition);
    }

    public void RestrictMoveInWindow()
    {
        var (left, right) = (up.LocalPosition.X, down.LocalPosition.X);
        var (bottom, top) = (down.LocalPosition.Y, up.LocalPosition.Y);
        var at = Owner.LocalPosition;
        Owner.LocalPosition = (Math.Clamp(at.X, left, right), Math.Clamp(at.Y, bottom, top), at.Z);
    }

    protected override void OnLateFrame() => RestrictMoveInWindow();
}
