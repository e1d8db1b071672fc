namespace SunnyLane.Engine;

/// <summary>Lets the finger drag its content inside its viewport, with inertia and elastic ends.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>The share of its speed that a flung list keeps after a second.</summary>
    private const float Glide = 0.1f;
    private const float SpringBack = 0.18f;

    private Vec grabOffset;
    private Vec lastPosition;

    /// <summary>What is moved. Its parent is the viewport.</summary>
    public SceneObject Content { get; set; } = null!;
    public SceneObject Viewport => Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Elastic { get; set; } = true;

    /// <summary>The share of a pull beyond its ends that elastic content follows.</summary>
    public float Stretch { get; set; } = 0.35f;
    public Scrollbar? HorizontalBar { get; set; }
    public Scrollbar? VerticalBar { get; set; }
    public CallbackEvent<Vec> Scrolled { get; set; } = new();

    /// <summary>In UI units a second.</summary>
    public Vec Velocity { get; set; }
    public bool IsDragged { get; private set; }

    /// <summary>How far it is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vec Position
    {
        get
        {
            var (range, at) = (Range, Content.LocalPosition);
            return (
                Maths.ShareOf(at.X, range.Right, range.Left),
                range.Height > 0 ? Maths.ShareOf(at.Y, range.Top, range.Bottom) : 1
            );
        }
        set
        {
            Velocity = default;
            MoveContent(Range.At(Vec.One - value));
        }
    }

    /// <summary>The local positions that the content may rest at. Content smaller than the view sits at its top left.</summary>
    private Box Range
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect);
            Vec topLeft = (view.Left - content.Left, view.Top - content.Top);
            return Box.Between(
                topLeft,
                topLeft + (Math.Min(view.Width - content.Width, 0), Math.Max(content.Height - view.Height, 0))
            );
        }
    }

    void IDragHandler.OnDragBegin(Finger finger)
    {
        grabOffset = Content.LocalPosition - Viewport.ToLocal(Camera.ToWorld(finger.PressPosition));
        IsDragged = true;
    }

    void IDragHandler.OnDrag(Finger finger)
    {
        if (!IsDragged)
            return;
        var wanted = Viewport.ToLocal(finger.WorldPosition) + grabOffset;
        MoveContent(Vec.Lerp(Nearest(wanted), wanted, Elastic ? Stretch : 0));
    }

    void IDragHandler.OnDragEnd(Finger finger)
    {
        IsDragged = false;
        // Taken by an item that it carries, the finger leaves the content still rather than flung.
        if (finger.IsCarrying)
            Velocity = default;
    }

    protected override void OnWake()
    {
        HorizontalBar?.Changed.Add(x => Position = Position with { X = x });
        VerticalBar?.Changed.Add(y => Position = Position with { Y = y });
    }

    protected override void OnDisabled() => (IsDragged, Velocity) = (false, default);

    protected override void OnLateFrame()
    {
        if (IsDragged)
            Velocity = Vec.Lerp(Velocity, (Content.LocalPosition - lastPosition) / Clock.RealDelta, 0.4f);
        else
            Coast();
        ShowOn(HorizontalBar, Position.X, Viewport.Size.X / Math.Max(Content.Size.X, 1));
        ShowOn(VerticalBar, Position.Y, Viewport.Size.Y / Math.Max(Content.Size.Y, 1));
        if (lastPosition == Content.LocalPosition)
            return;
        lastPosition = Content.LocalPosition;
        Scrolled.Raise(Position);
    }

    private static void ShowOn(Scrollbar? bar, float position, float share)
    {
        bar?.HandleShare = share;
        bar?.SetQuietly(position);
    }

    private void Coast()
    {
        var next = Content.LocalPosition + Velocity * Clock.RealDelta;
        var rest = Nearest(next);
        var beyond = rest != next;
        Velocity *= beyond ? 0.6f : MathF.Pow(Glide, Clock.RealDelta);
        if (Velocity.Length < 2)
            Velocity = default;
        MoveContent(Elastic && rest.DistanceTo(next) > 0.5f ? Vec.Lerp(next, rest, SpringBack) : rest);
    }

    private Vec Nearest(Vec to)
    {
        var range = Range;
        return (
            Horizontal ? Math.Clamp(to.X, range.Left, range.Right) : to.X,
            Vertical ? Math.Clamp(to.Y, range.Bottom, range.Top) : to.Y
        );
    }

    private void MoveContent(Vec to)
    {
        var at = Content.LocalPosition;
        Vec next = (Horizontal ? to.X : at.X, Vertical ? to.Y : at.Y);
        if (next != at)
            Content.LocalPosition = next;
    }
}
