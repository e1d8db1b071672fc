namespace SunnyLane.Game;

/// <summary>Earns and spends coins for controls that a scene wires to it. It shows nothing.</summary>
public sealed class GoldCoinManager : Component
{
    private static GoldCoinManager? _instance;

    /// <summary>The count that it last read or wrote.</summary>
    public int coinCount;

    public static GoldCoinManager Instance =>
        _instance = _instance.OrNull()
            ?? Scenes.Find<GoldCoinManager>()
            ?? Templates.Find("GoldCoinManager")!.Clone().Need<GoldCoinManager>();

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }

    public void CoinAdd(int value) => coinCount = CoinService.Change(value);

    public void CoinReduce(int value) => CoinAdd(-value);

    public bool CoinIsEnough(int value) => CoinService.Covers(value);

    public void CoinIsNotEnough() => CoinService.Refuse();

    public void TestAdd() => CoinAdd(10);

    protected override void OnStart() => coinCount = PlayerSaveDataEx.GetCoin();
}
