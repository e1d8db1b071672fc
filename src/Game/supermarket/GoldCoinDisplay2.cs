/*
 * Supplies diamondNum as the sum that PurseDisplay writes and compares.
 */
namespace SunnyLane.Game;

/// <summary>Shows the store's diamonds.</summary>
public sealed class GoldCoinDisplay2 : PurseDisplay<GoldCoinDisplay2>
{
    protected override int Sum => SaveDataManager.Instance.diamondNum;
}
