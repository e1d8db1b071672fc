namespace SunnyLane.Game;

/// <summary>A list that pads its cells, scrolls itself, and offers a button to whichever end is out of sight.</summary>
public sealed class SampleScrollView2 : ScrollList
{
    private const float HeadStart = 0.2f;
    private const float Overshoot = 0.03f;
    private const float NearEnd = 0.05f;

    /// <summary>Whether <see cref="UpdateItemHeight"/> makes every item as high as the list.</summary>
    public bool autoHeight;
    public float btnHeightMin = 70;
    public float padding;
    public Button? moveTopBtn;
    public Button? moveBottomBtn;
    public float Down2TopDuration = 0.5f;

    public void AddPadding()
    {
        foreach (var cell in m_content.Children)
            SetHeight(cell, Math.Max(cell.Size.Y + padding, btnHeightMin));
    }

    public void MoveToTop() => Scroll(Value, 1);

    public void MoveToBottom() => Scroll(Value, 0);

    /// <summary>Runs through the whole list from 0 to 1.</summary>
    public void ToTop() => Scroll(0, 1 + Overshoot);

    /// <summary>Runs through the whole list from 1 to 0.</summary>
    public void ToBottom_new() => Scroll(1, -Overshoot);

    public void ToBottom_new2() => Value = 1;

    public void ToCenter(float value) => Value = value;

    public void Show() => Ensure<ViewItemDisplay>().Show(checkIsShowing: true);

    public void Hide() => Ensure<ViewItemDisplay>().Hide(checkIsShowing: true);

    /// <summary>Sizes the dress-up items, and tells whether they had to be stretched to fill the list.</summary>
    public bool UpdateItemHeight()
    {
        var items = m_content.AllBelow<DressUpDataItem>();
        var stretched = false;
        foreach (var item in items)
        {
            var (least, fair) = (Math.Max(item.Owner.Size.Y, btnHeightMin), Owner.Size.Y / items.Count);
            stretched |= fair > least;
            SetHeight(item.Owner, autoHeight ? Owner.Size.Y : Math.Max(least, fair));
        }
        return stretched && !autoHeight;
    }

    protected override void OnStart()
    {
        AddPadding();
        if (moveTopBtn is null || moveBottomBtn is null)
            return;
        moveTopBtn.Clicked.Add(MoveToTop);
        moveBottomBtn.Clicked.Add(MoveToBottom);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (moveTopBtn is not null && moveBottomBtn is not null)
            (moveTopBtn.Owner.Active, moveBottomBtn.Owner.Active) = (Value < 1 - NearEnd, Value > NearEnd);
    }

    private static void SetHeight(SceneObject cell, float height) => cell.Size = cell.Size with { Y = height };

    private void Scroll(float from, float to) => Glide(from, to, Down2TopDuration, HeadStart);
}
