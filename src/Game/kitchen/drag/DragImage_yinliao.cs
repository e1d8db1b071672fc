/*
 * Carries go in place of the slot, then moves both back to vectorStart before the slot shows
 * again.
 */
namespace SunnyLane.Game;

/// <summary>A drink's slot: it vanishes while a separate picture is carried.</summary>
public sealed class DragImage_yinliao : CarriedImage
{
    public SceneObject go = null!;
    public SceneObject? hide_go;

    protected override SceneObject Carried => go;

    public override void OnDragBegin(Finger finger)
    {
        base.OnDragBegin(finger);
        hide_go?.Active = false;
        // Only the transparency changes, so the slot's object stays active during its own drag.
        Owner.Group.Alpha = 0;
    }

    protected override void GoHome()
    {
        base.GoHome();
        Owner.Position = vectorStart;
        go.Position = vectorStart;
        hide_go?.Active = true;
        Owner.Group.Alpha = 1;
    }
}
