namespace SunnyLane.Game;

/// <summary>The price on a shelf's level-up button.</summary>
public sealed class LvUpBtnCtrl : Component
{
    public Text spendGoldCoinTxt = null!;
    public CallbackEvent finEvent = new();

    public void SetSpendGoldConin(int value) => spendGoldCoinTxt.Value = $"{value}";

    public void Finish() => finEvent.Raise();
}
