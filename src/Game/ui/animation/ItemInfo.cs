/*
 * Reads an object's position, angles, scale and alpha once, at construction, so that the pose can
 * be put back later; RestorePose leaves the alpha alone.
 */
namespace SunnyLane.Game;

/// <summary>An animated object and how it looks when shown.</summary>
public sealed class ItemInfo(SceneObject item)
{
    public SceneObject go = item;
    public Vec startPosition = item.AnchoredPosition;
    public Vec startRotation = item.LocalAngles;
    public Vec startScale = item.LocalScale;
    public float startAlpha = item.Group.Alpha;

    public void RestorePose() =>
        (go.AnchoredPosition, go.LocalAngles, go.LocalScale) = (startPosition, startRotation, startScale);
}
