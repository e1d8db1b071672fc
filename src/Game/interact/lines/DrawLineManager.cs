/*
 * Late in each frame, while showing with a canvas and both ends present, centres the image between
 * the ends, turns it to the second and fits its length.
 */
namespace SunnyLane.Game;

/// <summary>A rubber line: an image that is kept stretched between two objects.</summary>
public sealed class DrawLineManager : Finishable
{
    public Image image = null!;
    public SceneObject? startPos,
        endPos;
    public Canvas? canvas;
    public bool isShowing;

    public void Show() => image.Owner.Active = isShowing = true;

    public void Hide() => image.Owner.Active = isShowing = false;

    protected override void OnStart()
    {
        canvas = Owner.GetAbove<Canvas>();
        // A Show that came before the start is kept, because isShowing is already true by then.
        if (!isShowing)
            Hide();
    }

    protected override void OnLateFrame()
    {
        if (!isShowing || canvas is null || !startPos.Exists() || !endPos.Exists())
            return;
        var (line, from, to) = (image.Owner, startPos.Position, endPos.Position);
        line.Position = (from + to) / 2;
        MyKorbex.LookAt(line, to);
        // Both ends are converted to the canvas first, since a size in world units would not fit;
        // the width stays.
        line.Size = (
            line.Size.X,
            CoordinateConversion.World2UI(from, canvas).DistanceTo(CoordinateConversion.World2UI(to, canvas))
        );
    }
}
