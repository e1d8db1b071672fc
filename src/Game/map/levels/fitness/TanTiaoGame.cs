namespace SunnyLane.Game;

/// <summary>
/// The trampoline: a figure bounces without pause, the child moves the trampoline by holding a side, and balloons
/// rise into slots above; each one that the figure touches pops. Six by the time-out win.
/// </summary>
public sealed class TanTiaoGame : Lv2Game
{
    private const float Seconds = 20;
    private const float SpawnGap = 2;

    /// <summary>Balloon templates, each with a <see cref="QiQiuItem"/>.</summary>
    public SceneObject[] qiQiuPrefabs = [];

    /// <summary>Each holds at most one balloon.</summary>
    public SceneObject[] qiQiuSlotArray = [];

    /// <summary>Their y are the balloons' hidden and shown heights.</summary>
    public SceneObject qiQiuHidePos = null!;
    public SceneObject qiQiuShowPos = null!;

    /// <summary>The areas held to move left and right.</summary>
    public SceneObject leftBtn = null!;
    public SceneObject rightBtn = null!;

    /// <summary>What moves sideways, and how far it may go.</summary>
    public SceneObject moveItemH = null!;
    public SceneObject moveLeftPos = null!;
    public SceneObject moveRightPos = null!;

    /// <summary>The hint, which goes at the first move.</summary>
    public SceneObject? tiShi;

    /// <summary>0 none, 1 left, 2 right.</summary>
    public int moveDirection;
    public UIJumpAnim2 jumpAnim = null!;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 2;

    public TanTiaoGame() => scoreMax = 6;

    public static TanTiaoGame Instance =>
        Scenes.Find<TanTiaoGame>() ?? new SceneObject($"(singleton) {nameof(TanTiaoGame)}").Add<TanTiaoGame>();

    public override void Play()
    {
        Init();
        score = 0;
        isPlaying = true;
        StartClock(Seconds, Check);
    }

    public void Init() => Need<ViewItemDisplay>().ShowImmediately();

    public override void AddScore()
    {
        if (score >= scoreMax)
            return;
        var bar = ProgressBar.Instance;
        if (score == 0)
            bar?.ShowWithZero();
        score++;
        bar?.UpdateValue((float)score / scoreMax, 0.2f);
        if (score == scoreMax)
            MyVantrel.Run(0.5f, Timers, () => bar?.Hide());
    }

    public void Check()
    {
        if (score < scoreMax)
            Failure();
        else
            Victory();
        jumpAnim.Stop();
    }

    public override void Victory()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        Lv2GameManager.Instance.Victory();
    }

    public override void Failure()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        clockCtrl.Stop();
        Lv2GameManager.Instance.Failure();
    }

    public override void EndStation()
    {
        base.EndStation();
        ProgressBar.Instance?.Hide();
        jumpAnim.Stop();
        foreach (var slot in qiQiuSlotArray)
            slot.DestoryAllChild();
    }

    protected override void OnStart()
    {
        leftBtn.Ensure<PointerDown>().trigger.Add(() => moveDirection = 1);
        rightBtn.Ensure<PointerDown>().trigger.Add(() => moveDirection = 2);
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        if (LimitExec.Instance.IsUsable("Create", SpawnGap, this))
            Spawn(qiQiuSlotArray.GetRandomItem());
        if (!Input.Held)
            moveDirection = 0;
        else if (moveDirection != 0)
            Move(moveDirection == 1);
    }

    private void Spawn(SceneObject slot)
    {
        if (slot.Children.Count > 0 || qiQiuPrefabs.Length == 0)
            return;
        var balloon = GameObjectTools.CreateEntity(qiQiuPrefabs.GetRandomItem(), slot);
        balloon
            .MoveYTo(qiQiuHidePos.Position.Y, 0.01f)
            .Then(() => balloon.OrNull()?.MoveYTo(qiQiuShowPos.Position.Y, 0.5f));
        balloon.Need<QiQiuItem>().Init();
    }

    private void Move(bool left)
    {
        MyKorbex.Fade(tiShi, 0, 0.5f);
        var step = moveSpeed * Clock.Delta * (left ? -1 : 1);
        var x = moveItemH.Position.X + step;
        x = left ? Math.Max(x, moveLeftPos.Position.X) : Math.Min(x, moveRightPos.Position.X);
        jumpAnim.Owner.LocalAngles = left ? Vec.Zero : (0, 180, 0);
        moveItemH.MoveXTo(x, Clock.Delta);
    }
}
