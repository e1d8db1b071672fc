namespace SunnyLane.Game;

/// <summary>The belt shaker: fast taps keep its meter full, and every second of a full meter scores a point.</summary>
public sealed class Lv2ShuaiZhiJiGame : Lv2Game
{
    private const float Seconds = 20;
    private const float TapsToFill = 10;

    /// <summary>The figure that shakes.</summary>
    public SceneObject display = null!;

    /// <summary>The meter of how hard it shakes.</summary>
    public ProgressBar2? progressBar2;

    /// <summary>When the recent taps came, in game time.</summary>
    public List<float> clickTimeList = [];

    /// <summary>How long a tap counts.</summary>
    public float clickDurationTime = 2;
    public Button btn = null!;

    /// <summary>Where a point's star flies from, and to.</summary>
    public SceneObject starStartPos = null!;
    public SceneObject starEndPos = null!;
    public float value;

    public Lv2ShuaiZhiJiGame() => scoreMax = 10;

    public override void Play()
    {
        isPlaying = true;
        progressBar?.ShowWithZero();
        progressBar2?.ShowWithZero();
        StartClock(Seconds, Check);
    }

    public void Click1Time() => clickTimeList.Add((float)Clock.Now);

    public void ShakeAnim()
    {
        value = Math.Clamp(clickTimeList.Count / TapsToFill, 0, 1);
        display.ShakePosition((value * 10, value * 10, 0), 0.1f, (int)MathF.Round(value * 50), 90);
    }

    public override void AddScore()
    {
        MarkDisplayEffect.Instance.Create(starStartPos.Position, starEndPos.Position, 3);
        base.AddScore();
    }

    public void Check()
    {
        if (score < scoreMax)
            Failure();
        else
            Victory();
        progressBar2?.Hide();
    }

    public override void EndStation()
    {
        base.EndStation();
        progressBar2?.Hide();
    }

    protected override void OnStart() => btn.Clicked.Add(Click1Time);

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        // The test key of the shaker counts as a tap.
        if (Input.KeyPressed("W"))
            Click1Time();
        while (clickTimeList.Count > 0 && Clock.Now > clickTimeList[0] + clickDurationTime)
            clickTimeList.RemoveAt(0);
        if (LimitExec.Instance.IsUsable("ShakeAnim", 0.1f, this))
        {
            ShakeAnim();
            progressBar2?.UpdateValue(value, 0.2f);
        }
        if (value >= 1 && LimitExec.Instance.IsUsable("AddScore", 1, this))
            AddScore();
    }
}
