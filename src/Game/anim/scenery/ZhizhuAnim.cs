namespace SunnyLane.Game;

/// <summary>A spider that climbs its thread and drops again, between its siblings "top" and "bottem".</summary>
public sealed class ZhizhuAnim : LoopAnim
{
    public SceneObject top = null!,
        bottem = null!;

    /// <summary>The thread: an image filled from the top.</summary>
    public SceneObject xian = null!;

    private float seconds;

    protected override void AutoPlay()
    {
        var web = Owner.Parent!;
        (top, bottem, xian) = (web["top"], web["bottem"], web["xian"]);
        Chain.Alternate(true, false, Crawl);
    }

    private Tween Crawl(bool up)
    {
        if (up)
            seconds = Dice.Range(2f, 3f);
        xian.Need<Image>().FillTo(up ? 0 : 1, seconds);
        return Owner.MoveYTo((up ? top : bottem).Position.Y, seconds);
    }
}
