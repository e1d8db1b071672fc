/*
 * Moves a dropped item to a point above the box while it docks, lowers it inside at scale 1, then
 * makes the box content its home and hands it back.
 */
namespace SunnyLane.Game;

/// <summary>Lowers the item into a box, which becomes its home.</summary>
public sealed class Item2BoxAnim : DockingLauncher
{
    private const float LowerTime = 0.5f;

    /// <summary>Above the box, and inside it.</summary>
    public SceneObject startPos = null!,
        endPos = null!;
    public SceneObject content = null!;
    public SceneObject? displayItem,
        hideItem;

    protected override void Dock(SceneObject item)
    {
        Seize(item, onTop: false);
        item.SetParent(content);
        item.MoveTo(startPos.Position, DockTime);
    }

    protected override void Perform(SceneObject item)
    {
        item.MoveTo(endPos.Position, LowerTime);
        item.ScaleTo(1, LowerTime);
        // Waits out the lowering, so the pictures change and the home moves only once the item is
        // inside.
        After(LowerTime, () =>
        {
            MyKorbex.Ray(item, true);
            Pictures.CrossFade(hideItem, displayItem, 0.5f);
            MoveIn(item, content);
        });
    }
}
