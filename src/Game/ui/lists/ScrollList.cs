namespace SunnyLane.Game;

/// <summary>A list that can scroll itself. Its value runs from 0, at the bottom or the left, to 1.</summary>
public abstract class ScrollList : Component
{
    private (float From, float To, double StartTime, float Duration, float HeadStart)? glide;

    public ScrollView m_scrollRect => Need<ScrollView>();
    public SceneObject m_content => m_scrollRect.Content;

    public float Value
    {
        get => m_scrollRect.Horizontal ? m_scrollRect.Position.X : m_scrollRect.Position.Y;
        protected set
        {
            // Cells may have come or gone in this very frame.
            if (m_content.Get<Layout>() is { Enabled: true } layout)
                layout.Arrange();
            var (view, share) = (m_scrollRect, Maths.Clamp01(value));
            view.Position = view.Horizontal ? view.Position with { X = share } : view.Position with { Y = share };
        }
    }

    /// <summary>Jumps to value 0, and makes the list visible.</summary>
    public void ToBottom()
    {
        Value = 0;
        MyKorbex.FadeImmediate(Owner, 1);
    }

    protected void Glide(float from, float to, float duration, float headStart = 0)
    {
        Value = from;
        glide = (from, to, Clock.Now, duration, headStart);
    }

    protected override void OnFrame()
    {
        if (glide is var (from, to, startTime, duration, headStart))
        {
            var share = Maths.Clamp01(duration > 0 ? (float)(Clock.Now - startTime) / duration + headStart : 1);
            Value = Maths.Lerp(from, to, share);
            if (share == 1)
                glide = null;
        }
        // A drag out of the list switches the scrolling off for its length.
        if (Input.Released)
            m_scrollRect.Enabled = true;
    }
}
