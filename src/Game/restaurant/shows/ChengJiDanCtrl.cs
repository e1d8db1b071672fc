namespace SunnyLane.Game;

/// <summary>"Report card": the score sheet: a score counts up while the player's row climbs a ranking of six.</summary>
public sealed class ChengJiDanCtrl : Finishable
{
    private const int PlayerRow = 5;
    private const float StepTime = 1.5f;
    private const float SwapTime = 1;
    private const float CelebrationDelay = 0.5f;
    private const float CelebrationTime = 2;

    /// <summary>The score that earns each place, from the second last upwards.</summary>
    private static readonly int[] Scores = [1100, 1250, 1500, 1650, 1850];

    /// <summary>The rows as they stand at first, from the top; the last is the player's.</summary>
    public SceneObject[] items = [];
    public Text[] Rankings = [];
    public Text scoreTxt = null!;
    public int score = 1000;
    public int scoreStart,
        scoreNew;
    public double scoreChangeStartTime;
    public float scoreChangeSpendTime;

    /// <summary>The celebration's particles.</summary>
    public Particles[] liZiArray = [];

    /// <summary>Climbs to the top.</summary>
    public void Play() => Climb(Scores.Length);

    /// <summary>Climbs to third place.</summary>
    public void Play2() => Climb(3);

    public void Test()
    {
        ScoreChange(1300, 2);
        MyVantrel.Run(2, () => ChangePos(PlayerRow, PlayerRow - 1));
    }

    /// <summary>Counts from the shown score to another.</summary>
    public void ScoreChange(int value, float changeTime) =>
        (scoreStart, scoreNew, scoreChangeStartTime, scoreChangeSpendTime) = (score, value, Clock.Now, changeTime);

    /// <summary>Two rows trade places and ranks.</summary>
    public void ChangePos(int itemIndex1, int itemIndex2)
    {
        var (rank1, rank2) = (Rankings[itemIndex1], Rankings[itemIndex2]);
        (rank1.Value, rank2.Value) = (rank2.Value, rank1.Value);
        var (row1, row2) = (items[itemIndex1], items[itemIndex2]);
        row1.MoveTo(row2.Position, SwapTime);
        row2.MoveTo(row1.Position, SwapTime);
    }

    protected override void OnStart()
    {
        scoreTxt.Value = $"{score}";
        scoreNew = score;
        foreach (var particles in liZiArray)
            particles.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (score == scoreNew || !LimitExec.Instance.IsUsable("NumChange", 0.01f, this))
            return;
        var share = scoreChangeSpendTime > 0 ? (float)(Clock.Now - scoreChangeStartTime) / scoreChangeSpendTime : 1;
        score = Maths.Round(Maths.Lerp(scoreStart, scoreNew, Maths.Clamp01(share)));
        scoreTxt.Value = $"{score}";
        if (LimitExec.Instance.IsUsable("NumChangeSound", 0.1f, this))
            MyPlaySound.Play(Sfx.Tick);
    }

    private void Climb(int places)
    {
        ScoreChange(Scores[0], StepTime);
        foreach (var step in Enumerable.Range(1, places))
        {
            MyVantrel.Run(step * StepTime, () =>
            {
                ChangePos(PlayerRow, PlayerRow - step);
                if (step < places)
                    ScoreChange(Scores[step], StepTime);
            });
        }
        var celebration = places * StepTime + CelebrationDelay;
        MyVantrel.Run(celebration, Celebrate);
        MyVantrel.Run(celebration + CelebrationTime, EndShow);
    }

    private void Celebrate()
    {
        liZiArray.SwitchAll(on: true);
        MyPlaySound.SmallSuccess();
    }

    private void EndShow()
    {
        foreach (var particles in liZiArray)
            particles.Stop();
        Finish();
    }
}
