namespace SunnyLane.Engine;

public sealed partial class SceneObject
{
    private Vec sizeDelta = (100, 100);
    private Vec pivot = (0.5f, 0.5f);
    private Anchors? anchors;

    /// <summary>Without anchors it hangs on its parent's pivot. Changing them keeps the anchored position.</summary>
    public Anchors? Anchors
    {
        get => anchors;
        set => Reshape(value, sizeDelta, pivot);
    }

    /// <summary>How much larger it is than the span of its anchors: its size, unless it stretches.</summary>
    public Vec SizeDelta
    {
        get => sizeDelta;
        set => Reshape(anchors, value.Flat, pivot);
    }

    public Vec Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The point of its rectangle that it stands on and turns about, as shares from the bottom left.</summary>
    public Vec Pivot
    {
        get => pivot;
        set => Reshape(anchors, sizeDelta, value);
    }

    public Vec AnchoredPosition
    {
        get => localPosition - AnchorPoint;
        set => LocalPosition = value + AnchorPoint;
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Box Rect
    {
        get
        {
            var size = Size;
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around its rectangle, in world units.</summary>
    public Box WorldRect
    {
        get
        {
            var rect = Rect;
            return Box.Between(ToWorld(rect.At((0, 0))), ToWorld(rect.At((1, 1))))
                .Including(ToWorld(rect.At((0, 1))))
                .Including(ToWorld(rect.At((1, 0))));
        }
    }

    private Vec AnchorSpan => anchors is { } a && Parent is not null ? (a.Max - a.Min) * Parent.Size : default;

    private Vec AnchorPoint =>
        anchors is { } a && Parent is not null ? Parent.Rect.At(a.Min + (a.Max - a.Min) * pivot) : default;

    /// <summary>Whether a world point lies in its rectangle, however that is turned.</summary>
    public bool Contains(Vec world) => TryToLocal(world) is { } local && Rect.Contains(local);

    internal void CopyShapeOf(SceneObject other)
    {
        (Tag, Layer, Active) = (other.Tag, other.Layer, other.active);
        (anchors, sizeDelta, pivot) = (other.anchors, other.sizeDelta, other.pivot);
        (LocalAngles, LocalScale, AnchoredPosition) = (other.localAngles, other.localScale, other.AnchoredPosition);
    }

    private void Reshape(Anchors? newAnchors, Vec newSizeDelta, Vec newPivot)
    {
        if ((newAnchors, newSizeDelta, newPivot) == (anchors, sizeDelta, pivot))
            return;
        // Everything that is anchored keeps its anchored position while the rectangles change around it.
        ShiftByAnchors(-1);
        (anchors, sizeDelta, pivot) = (newAnchors, newSizeDelta, newPivot);
        ShiftByAnchors(1);
    }

    private void ShiftByAnchors(float sign)
    {
        LocalPosition += AnchorPoint * sign;
        foreach (var child in children)
        {
            if (child.anchors is not null)
                child.ShiftByAnchors(sign);
        }
    }
}
