namespace SunnyLane.Game;

/// <summary>
/// Weight lifting: the lifter's energy drains, and a tapped energy bottle fills it again. Energy left at the time-out
/// wins; energy run out loses. Whichever comes first is final.
/// </summary>
public sealed class Lv2JuZhongGame : Lv2Game
{
    private const float Seconds = 15;
    private const float Drain = 0.2f;
    private const float BottleLife = 10;

    /// <summary>The lifted pose, and the pose at rest.</summary>
    public SceneObject juQi = null!;
    public SceneObject fangXia = null!;

    /// <summary>A flying bottle, with its path and its <see cref="Lv2NengLiangPingCtrl"/>.</summary>
    public SceneObject nengLiangPingPrefab = null!;

    /// <summary>Where bottles set out from.</summary>
    public SceneObject[] entityPosArray = [];

    /// <summary>The energy, from 0 to 1.</summary>
    public float value;

    public static Lv2JuZhongGame Instance =>
        Scenes.Find<Lv2JuZhongGame>(includeInactive: true)
        ?? new SceneObject($"(singleton) {nameof(Lv2JuZhongGame)}").Add<Lv2JuZhongGame>();

    public override void Play()
    {
        isPlaying = true;
        MyKorbex.Fade(juQi, 1, 0.5f);
        MyKorbex.Fade(fangXia, 0, 0.5f);
        progressBar?.ShowWithZero();
        value = 1;
        StartClock(Seconds, () =>
        {
            if (value > 0)
                Victory();
        });
    }

    /// <summary>A bottle has arrived: full energy again, but only while the game is on.</summary>
    public override void AddScore()
    {
        if (isPlaying)
            value = 1;
    }

    public void ThrowItem()
    {
        if (entityPosArray.Length == 0)
            return;
        var bottle = GameObjectTools.CreateEntity(nengLiangPingPrefab, Owner);
        bottle.Position = entityPosArray.GetRandomItem().Position;
        bottle.Get<UIMovePath>()?.Move();
        bottle.Destroy(BottleLife);
    }

    protected override void OnStart() => (juQi.Group.Alpha, fangXia.Group.Alpha) = (0, 1);

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        value -= Drain * Clock.Delta;
        progressBar?.UpdateValue(value, 0.2f);
        if (value <= 0)
            Failure();
        else if (LimitExec.Instance.IsUsable("ThrowItem", 2, this))
            ThrowItem();
    }
}
