/*
 * Lays out the strip and its backing from the height and edge that MyADBannerManager holds. Fit
 * does this on wake, on start and at each UpdateHeight, while other banner news only turns the
 * opacity on or off.
 */
namespace SunnyLane.Game;

/// <summary>The strip that sets the banner off from the game, with a backing behind the banner itself.</summary>
public sealed class MyADSlitLine : Component, IBusListener<MyADEvent>
{
    public SceneObject BGImg = null!;
    public SceneObject? text;
    public int lineHeight = MyADBannerManager.StripHeight;

    protected override void OnWake() => Fit();

    protected override void OnStart()
    {
        // The domestic edition has no strip or label. The height must be zeroed before Fit reads
        // it.
        if (MyADManager.Instance is { IsGuoNei: true })
        {
            lineHeight = 0;
            (text ?? Owner.GetBelow<Text>()?.Owner).SetActive(false);
        }
        Fit();
    }

    void IBusListener<MyADEvent>.Hear(MyADEvent news)
    {
        if (news.EventName == nameof(MyADEvent.UpdateHeight))
            Fit();
        else
            Owner.Group.Alpha = news.EventName == nameof(MyADEvent.ShowBanner) ? 1 : 0;
    }

    private void Fit()
    {
        var banner = MyADBannerManager.Instance;
        var height = banner.GetBannerHeight();
        var atTop = banner.BannerPos == MyADBannerManager.UIPosition.Top;
        var edge = atTop ? 1 : 0;
        // Integer division: a height of 100 with a line of 15 gives 100 + 7 = 107, while the
        // backing below sits 57.5 back towards the edge.
        var offset = height + lineHeight / 2;

        Owner.Group.Alpha = height == 0 ? 0 : 1;
        Owner.Anchors = new((0, edge), (1, edge));
        Owner.AnchoredPosition = (0, atTop ? -offset : offset);
        BGImg.AnchoredPosition = (0, atTop ? lineHeight * 0.5f + height / 2 : -(height + lineHeight) * 0.5f);
        BGImg.SizeDelta = (BGImg.SizeDelta.X, height);
    }
}
