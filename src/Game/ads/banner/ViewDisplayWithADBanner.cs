namespace SunnyLane.Game;

/// <summary>A view that gives up room to the banner and to a notch in the screen.</summary>
public sealed class ViewDisplayWithADBanner : Component, IBusListener<MyADEvent>
{
    public bool changeTop = true;
    public bool changeBottom = true;

    private Vec fullSize;
    private Vec home;

    /// <summary>What a notch takes from a view's size: its depth on both sides in landscape, at the top in portrait.</summary>
    internal static Vec Notch =>
        !NotchAware.IsBangScreen() ? Vec.Zero
        : Screen.Width > Screen.Height ? (2 * NotchAware.NotchDepth, 0)
        : (0, NotchAware.NotchDepth);

    protected override void OnWake() => (fullSize, home) = (Owner.SizeDelta, Owner.AnchoredPosition);

    protected override void OnStart() => Fit();

    void IBusListener<MyADEvent>.Hear(MyADEvent news)
    {
        if (news.EventName == nameof(MyADEvent.UpdateHeight))
            Fit();
    }

    private void Fit()
    {
        var room = MyADBannerManager.Instance.GetBannerWithOtherHeight();
        var half = room / 2;
        var (rise, loss) = (changeTop, changeBottom) switch
        {
            (true, true) => (half, room),
            (true, false) => (half, half),
            (false, true) => (-half, half),
            _ => (0, 0),
        };
        Owner.SizeDelta = fullSize - Notch - (0, loss);
        Owner.AnchoredPosition = home + (0, rise - Notch.Y / 2);
    }
}
