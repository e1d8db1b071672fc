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
        // All places are read first, since an anchored child moves when its parent's rectangle goes.
        var places = Owner.Subtree(includeInactive: false).ConvertAll(item => (item, item.LocalPosition));
        foreach (var (item, place) in places)
            (item.Anchors, item.Size, item.LocalPosition) = (null, Vec.Zero, place);
    }
}
