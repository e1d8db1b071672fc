namespace SunnyLane.Game;

// Stretching and fitting.
public static partial class MyKorbex
{
    /// <summary>Stretches it over its parent. Its children take over its offset.</summary>
    public static void ToFullScreen(SceneObject? target) => Stretch(target, 1);

    public static void ToFullScreen2(SceneObject? target) => Stretch(target, 1.5f);

    /// <summary>Sizes a picture to fit a box, in its sprite's proportions.</summary>
    public static void RectScale(SceneObject? target, int maxWidth, int maxHeight)
    {
        if (target?.SizeDelta is { } size && size.X * maxHeight > size.Y * maxWidth)
            RectScaleWithWidth(target, maxWidth);
        else
            RectScaleWithHeight(target, maxHeight);
    }

    public static void RectScaleWithWidth(SceneObject? target, int width)
    {
        if (target.OrNull()?.Get<Image>()?.Sprite is { } sprite)
            target!.SizeDelta = (width, width * sprite.Size.Y / sprite.Size.X);
    }

    public static void RectScaleWithHeight(SceneObject? target, int height)
    {
        if (target.OrNull()?.Get<Image>()?.Sprite is { } sprite)
            target!.SizeDelta = (height * sprite.Size.X / sprite.Size.Y, height);
    }

    /// <summary>The size of the root canvas that it is drawn on.</summary>
    public static Vec CanvasSizeOf(SceneObject target) =>
        target.Root.Get<Canvas>() is null ? Screen.StandardSize : target.Root.Size;

    /// <summary>The object of the nearest canvas at or above it, or else the scene's own.</summary>
    public static SceneObject CanvasOf(SceneObject? target) => target?.GetAbove<Canvas>()?.Owner ?? Scenes.Canvas;

    private static void Stretch(SceneObject? target, float scale)
    {
        if (!target.Exists())
            return;
        var offset = target.AnchoredPosition;
        target.Anchors = Anchors.Fill;
        (target.SizeDelta, target.LocalScale, target.AnchoredPosition) = (Vec.Zero, Vec.All(scale), Vec.Zero);
        foreach (var child in target.Children)
            child.AnchoredPosition += offset;
    }
}
