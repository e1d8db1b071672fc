namespace SunnyLane.Game;

/// <summary>Locks an item until it is bought with stars.</summary>
public sealed class GoldCoinLockBtn2 : PricedLock
{
    protected override bool CanAfford => MyGameManager.Instance.IsXingXingsEnough(coinSpend);
    protected override string NotEnoughToast => "星星不足";

    protected override void Fill(XuanZe dialog) => dialog.Init(Name, coinSpend, this);

    protected override void Pay() => MyGameManager.Instance.XingReduce(coinSpend);
}
