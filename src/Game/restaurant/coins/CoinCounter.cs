using System.Globalization;

namespace SunnyLane.Game;

/// <summary>A counter that changes the stored coins, rolls its number and floats a label with the change.</summary>
public abstract class CoinCounter : Component
{
    protected const float LabelFadeTime = 0.5f;

    private const int TestCoins = 12;

    public Text text = null!;

    /// <summary>Where the last queued roll ends.</summary>
    public int mOldScore;

    /// <summary>What it shows once every roll has played.</summary>
    public int newScore;

    // The label's fade and rise.
    protected Tween? t;
    protected Tween? t1;

    private RollingNumber mScoreSequence = null!;

    protected abstract Text Label { get; }

    protected override void OnWake() => mScoreSequence = new(text);

    protected override void OnStart()
    {
        if (Prefs.Has(Globe.jinbi))
            mScoreSequence.Show(newScore = mOldScore = PlayerSaveDataEx.GetCoin());
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed("C"))
            AddTestCoins(TestCoins);
    }

    protected abstract void AddTestCoins(int num);

    /// <summary>Stores and rolls a change, and readies the label for it.</summary>
    protected void Change(int num)
    {
        if (num != 0)
            Label.Value = num.ToString("+0;-0", CultureInfo.InvariantCulture);
        t?.Kill();
        t1?.Kill();
        MyPlaySound.Play(Globe.jinbiSound);
        PlayerSaveDataEx.SetCoin(PlayerSaveDataEx.GetCoin() + num);
        Roll(num);
    }

    protected void Roll(int num)
    {
        newScore += num;
        mScoreSequence.Roll(mOldScore, newScore);
        mOldScore = newScore;
    }
}
