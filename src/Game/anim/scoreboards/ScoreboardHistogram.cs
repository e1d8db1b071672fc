namespace SunnyLane.Game;

/// <summary>A bar that grows by one segment for every ten points while its scoreboard counts.</summary>
public sealed class ScoreboardHistogram : Component
{
    public const float itemHeight = 25;

    public Scoreboard scoreboard = null!;

    /// <summary>The top of the bar, and the anchored position that it rises from.</summary>
    public SceneObject header = null!;
    public Vec startPos;
    public SceneObject[] items = [];

    /// <summary>A badge for each place, the winner's first.</summary>
    public SceneObject[] rankingItems = [];
    public float spentTimeWith1Num = 0.1f;
    public ScoreboardHistogramGroup? scoreboardParent;

    private int showItemIndex;

    public int ranking { get; private set; }

    public void ToNum(int newValue, int newRanking)
    {
        var (segments, seconds) = (newValue / 10, spentTimeWith1Num * newValue);
        scoreboard.SetSpentTimeWith1Num(spentTimeWith1Num);
        scoreboard.ToNum(newValue);
        header.MoveAnchoredTo(startPos + Vec.Up * itemHeight * segments, seconds).Linear();
        for (var i = 0; i < segments; i++)
            CallLater(spentTimeWith1Num * 10 * i, ShowItem);
        ranking = newRanking;
        CallLater(seconds, ShowRanking);
    }

    protected override void OnStart() => scoreboard.SetSpentTimeWith1Num(spentTimeWith1Num);

    private void ShowItem()
    {
        if (showItemIndex < items.Length)
            items[showItemIndex++].Active = true;
    }

    private void ShowRanking()
    {
        if (ranking > rankingItems.Length)
            return;
        GameObjectTools.SetActive(rankingItems, ranking - 1);
        scoreboardParent?.ChildEnd();
    }
}
