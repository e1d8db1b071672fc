namespace SunnyLane.Game;

/// <summary>Races two bars and ranks them. A tie goes to the second.</summary>
public sealed class ScoreboardHistogramGroup : Component
{
    public ScoreboardHistogram scoreboardHistogram1 = null!,
        scoreboardHistogram2 = null!;

    /// <summary>How many bars have finished.</summary>
    public int endCount { get; private set; }

    public void ToNum(int value1, int value2)
    {
        endCount = 0;
        scoreboardHistogram1.ToNum(value1, value2 < value1 ? 1 : 2);
        scoreboardHistogram2.ToNum(value2, value2 < value1 ? 2 : 1);
    }

    public void ChildEnd() => endCount++;

    public void FunTest() => ToNum(56, 80);

    protected override void OnStart() =>
        scoreboardHistogram1.scoreboardParent = scoreboardHistogram2.scoreboardParent = this;
}
