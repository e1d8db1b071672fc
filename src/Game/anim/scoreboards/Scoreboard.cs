namespace SunnyLane.Game;

/// <summary>A units reel and a tens reel that count up from 0 together.</summary>
public sealed class Scoreboard : Component
{
    /// <summary>The units, and the tens.</summary>
    public ScoreboardItem scoreboardItem0 = null!,
        scoreboardItem1 = null!;
    public float spentTimeWith1Num = 0.1f;

    public void SetSpentTimeWith1Num(float newValue)
    {
        scoreboardItem0.spentTimeWith1Num = spentTimeWith1Num = newValue;
        scoreboardItem1.spentTimeWith1Num = newValue * 10;
    }

    public void ToNum(int newValue)
    {
        SetSpentTimeWith1Num(spentTimeWith1Num);
        scoreboardItem0.ToTotalNum(newValue);
        scoreboardItem1.ToTotalNum(newValue / 10);
    }

    protected override void OnStart() => SetSpentTimeWith1Num(spentTimeWith1Num);
}
