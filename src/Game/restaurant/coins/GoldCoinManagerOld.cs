/*
 * Shows the stored coins, delaying gains until their flight ends. CoinAdd opens the display and
 * starts the effect, and Change stores the amount two seconds later, whereas CoinReduce stores at
 * once.
 */
namespace SunnyLane.Game;

/// <summary>A coin display into which earned coins fly before they are counted.</summary>
public sealed class GoldCoinManagerOld : Singleton<GoldCoinManagerOld>
{
    private const int MostShown = 9999;
    private const float FlightTime = 2;

    public SceneObject display = null!;
    public Text coinCount = null!;
    public ViewItemDisplay displayView = null!;

    /// <summary>
    /// Only the shown number is limited: 12000 stored coins read as 9999.
    /// </summary>
    public void UpdateDisplay() => coinCount.Value = $"{Math.Clamp(PlayerSaveDataEx.GetCoin(), 0, MostShown)}";

    public void ShowDisplay() => displayView.Show(checkIsShowing: true);

    public void HideDisplay() => displayView.Hide();

    public void CoinAdd(int value)
    {
        ShowDisplay();
        MarkDisplayEffect2.Instance.Create(coinCount.Owner, 3);
        // Until this runs, CoinIsEnough still sees the old count: with 50 stored, CoinAdd(3)
        // leaves 50 during the flight, then 53.
        MyVantrel.Run(FlightTime, () => Change(value));
    }

    public void CoinReduce(int value) => Change(-value);

    public bool CoinIsEnough(int value) => CoinService.Covers(value);

    public void CoinIsNotEnough()
    {
        MyKorbex.PunchRotation(display);
        CoinService.Refuse();
    }

    public void TestAdd() => CoinAdd(1);

    protected override void OnStart() => UpdateDisplay();

    private void Change(int amount)
    {
        CoinService.Change(amount);
        MyKorbex.Spring(display, 0.2f);
        UpdateDisplay();
    }
}
