namespace SunnyLane.Game;

/// <summary>For scene builders: turns the scales in a tree into sizes.</summary>
public sealed class ChangeScaleScript : Component
{
    public SceneObject? rootTran;

    private SceneObject Root => rootTran ??= Owner;

    /// <summary>Leaves every object at scale 1, where it was on screen and as large.</summary>
    public static void ChangeScale(SceneObject tran)
    {
        var scale = tran.LocalScale;
        var places = tran.Children.Select(child => (child, child.Position, child.Size)).ToList();
        if (tran.Anchors != Anchors.Fill)
            tran.Size *= scale;
        tran.LocalScale = Vec.One;
        foreach (var (child, position, size) in places)
        {
            if (child.Anchors != Anchors.Fill)
                child.Size = size;
            (child.Position, child.LocalScale) = (position, child.LocalScale * scale);
            ChangeScale(child);
        }
    }

    /// <summary>Converts sizes only, and leaves local positions as they are.</summary>
    public static void ChangeScale2(SceneObject tran, Vec parentScale)
    {
        var scale = parentScale * tran.LocalScale;
        (tran.LocalScale, tran.SizeDelta) = (Vec.One, tran.SizeDelta * scale);
        foreach (var child in tran.Children)
            ChangeScale2(child, scale);
    }

    public void ChangeScale() => ChangeScale(Root);

    /// <summary>The way back: the picture gets its own size, and a scale that makes up for it.</summary>
    public void ScaleCallBack()
    {
        if (Get<Image>()?.Sprite is not { } sprite)
            return;
        var seen = Root.SizeDelta * Root.LocalScale;
        Owner.SizeDelta = sprite.Size;
        Root.LocalScale = (seen.X / Root.SizeDelta.X, seen.Y / Root.SizeDelta.Y, 1);
    }
}
