namespace SunnyLane.Engine;

/// <summary>Places its object's active children from the top left, in every frame while it is enabled.</summary>
public abstract class Layout : Component
{
    public Vec Spacing { get; set; }
    public Vec Padding { get; set; }

    /// <summary>Resizes its object to hold the children, as the content of a scroll view must.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Puts the block of children in the middle of the rectangle.</summary>
    public bool Centred { get; set; }

    /// <summary>Places the children now rather than at the end of the frame.</summary>
    public void Arrange()
    {
        var block = Walk(corner: null);
        if (FitsChildren)
            Owner.Size = block + Padding * 2;
        var margin = Centred ? (Owner.Size - block) / 2 : Padding;
        Walk(Owner.Rect.At((0, 1)) + (margin.X, -margin.Y));
    }

    /// <summary>Its children move only while something else runs, and it arranges them in that frame.</summary>
    protected internal override bool IsDormant => true;

    protected override void OnStart() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>Gives the size of the block of children, and places them if given its top left corner.</summary>
    private protected abstract Vec Walk(Vec? corner);

    private protected static void Place(SceneObject child, Vec topLeft)
    {
        var position = topLeft - child.Rect.At((0, 1));
        if (child.LocalPosition != position)
            child.LocalPosition = position;
    }
}
