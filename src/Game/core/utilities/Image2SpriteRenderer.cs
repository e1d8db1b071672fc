namespace SunnyLane.Game;

/// <summary>Turns the active images on and below its object into sprites of the world.</summary>
public sealed class Image2SpriteRenderer : Component
{
    public void Exec()
    {
        foreach (var image in Owner.AllBelow<Image>())
        {
            // An object draws one thing only, so the image goes first.
            image.DestroyNow();
            image.Ensure<SpriteRenderer>().Sprite = image.Sprite;
        }
    }

    /// <summary>Strips their rectangles, leaving plain poses.</summary>
    public void Exec2()
    {
        foreach (var item in Owner.Subtree(includeInactive: false))
        {
            var place = item.LocalPosition;
            (item.Anchors, item.Size, item.LocalPosition) = (null, Vec.Zero, place);
        }
    }
}
