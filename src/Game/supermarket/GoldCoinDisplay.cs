namespace SunnyLane.Game;

/// <summary>Shows the store's gold.</summary>
public sealed class GoldCoinDisplay : PurseDisplay<GoldCoinDisplay>
{
    protected override int Sum => SaveDataManager.Instance.golds;
}
