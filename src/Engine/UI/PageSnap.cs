namespace SunnyLane.Engine;

/// <summary>Makes the sideways scroll view on its object settle on whole pages, one for each child of the content.</summary>
public sealed class PageSnap : Component, IDragHandler
{
    private const float FlickSpeed = 400;

    public int Page { get; private set; }
    public int PageCount => View.Content.ChildCount;
    public CallbackEvent<int> PageChanged { get; set; } = new();

    private ScrollView View => Need<ScrollView>();
    private int LastPage => Math.Max(PageCount - 1, 0);

    public void GoTo(int page)
    {
        page = Math.Clamp(page, 0, LastPage);
        if (page == Page)
            return;
        Page = page;
        PageChanged.Raise(page);
    }

    void IDragHandler.OnDragEnd(Finger finger)
    {
        // A finger that took up an item leaves the page it was on.
        if (finger.IsCarrying)
            return;
        var nearest = Maths.Round(View.Position.X * LastPage);
        var speed = View.Velocity.X;
        GoTo(nearest == Page && Math.Abs(speed) > FlickSpeed ? Page - Math.Sign(speed) : nearest);
    }

    protected override void OnFrame()
    {
        var view = View;
        var (at, goal) = (view.Position, (float)Page / Math.Max(LastPage, 1));
        if (!view.IsDragged && at.X != goal)
            view.Position = at with { X = Math.Abs(goal - at.X) < 0.0005f ? goal : Maths.Lerp(at.X, goal, 0.2f) };
    }
}
