/*
 * Counts the shown score up or down to a target. ScoreChange stores start, target and time;
 * OnFrame works the score out afresh from the time elapsed until it equals the target. OnStart
 * sets the two equal, so nothing counts yet.
 */
namespace SunnyLane.Game;

/// <summary>The body report's score, which counts towards a new value over some seconds.</summary>
public sealed class Lv1FenShuAnim : Finishable
{
    private const float Step = 0.01f;
    private const float TickGap = 0.1f;

    public Text scoreTxt = null!;

    /// <summary>The score shown. Its value in the scene is where it starts.</summary>
    public int score;
    public int scoreStart;
    public int scoreNew;
    public float scoreChangeStartTime;
    public float scoreChangeSpendTime;

    public void ScoreChange(int value, float time)
    {
        (scoreStart, scoreNew) = (score, value);
        (scoreChangeStartTime, scoreChangeSpendTime) = ((float)Clock.Now, time);
    }

    public void Play() => ScoreChange(1100, 1.5f);

    protected override void OnStart()
    {
        scoreTxt.Value = $"{score}";
        scoreNew = score;
    }

    protected override void OnFrame()
    {
        if (score == scoreNew || !LimitExec.Instance.IsUsable("NumChange", Step, this))
            return;
        // A time of zero gives a share of 1, so the target comes at once.
        var share = scoreChangeSpendTime > 0 ? ((float)Clock.Now - scoreChangeStartTime) / scoreChangeSpendTime : 1;
        var counted = (int)MathF.Round(share * (scoreNew - scoreStart) + scoreStart);
        // A late frame can overshoot: 1.8 s into a 1.5 s count from 0 to 50 gives 60, held to 50
        // here, which also ends the count.
        score = scoreNew > scoreStart ? Math.Min(counted, scoreNew) : Math.Max(counted, scoreNew);
        scoreTxt.Value = $"{score}";
        if (LimitExec.Instance.IsUsable("NumChangeSound", TickGap, this))
            MyPlaySound.Play("dianji");
    }
}
