/*
 * Supplies the coin check and payment to PricedLock.Buy, which pays only once CanAfford holds.
 */
namespace SunnyLane.Game;

/// <summary>Locks an item until it is bought with coins.</summary>
public sealed class GoldCoinLockBtn : PricedLock
{
    protected override bool CanAfford => MyGameManager.Instance.IsGoldCoinsEnough(coinSpend);
    protected override string NotEnoughToast => MyGameManager.TooFewCoins;

    /// <summary>
    /// Passing this picks the overload that sets isCoin, so Confirm buys through tempBtn.
    /// </summary>
    protected override void Fill(XuanZe dialog) => dialog.Init(Name, coinSpend, this);

    protected override void Pay() => MyGameManager.Instance.DigitalAnimation(MyGameManager.Glods.jinbi, -coinSpend);
}
