namespace SunnyLane.Game;

/// <summary>The treadmill: left and right buttons in turn make the runner run. It cannot be lost, and its time-out does nothing.</summary>
public sealed class Lv2PaoBuJiGame : Lv2Game
{
    private const float Seconds = 20;

    public Button leftBtn = null!;
    public Button rightBtn = null!;

    /// <summary>The runner at rest, and the two running poses.</summary>
    public SceneObject people0 = null!;
    public SceneObject people1 = null!;
    public SceneObject people2 = null!;

    public override void Play()
    {
        progressBar?.ShowWithZero();
        leftBtn.Owner.Active = true;
        StartClock(Seconds, () => { });
    }

    public void LeftBtnClick()
    {
        Pose(people2);
        (leftBtn.Owner.Active, rightBtn.Owner.Active) = (false, true);
        AddScore();
    }

    public void RightBtnClick()
    {
        Pose(people1);
        (leftBtn.Owner.Active, rightBtn.Owner.Active) = (true, false);
        AddScore();
    }

    public override void Victory() => VictoryView.Instance?.Victory();

    public override void Failure() { }

    public void Check() { }

    protected override void OnStart()
    {
        Pose(people0);
        leftBtn.Clicked.Add(LeftBtnClick);
        rightBtn.Clicked.Add(RightBtnClick);
        leftBtn.Owner.Active = rightBtn.Owner.Active = false;
    }

    private void Pose(SceneObject shown)
    {
        foreach (var pose in (SceneObject[])[people0, people1, people2])
            pose.Active = pose == shown;
    }
}
