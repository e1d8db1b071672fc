namespace SunnyLane.Game;

/// <summary>A shelf place that takes a new good in the swap, and tells the swap once it stands there.</summary>
public sealed class NewGoodsDisplayAnim3 : NewGoodsLanding
{
    protected override void Landed() => ReplenishmentGame2.Instance.MoveInAddScore(Owner);
}
