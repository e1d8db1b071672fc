using System.Globalization;
using static SunnyLane.Game.MyGameManager;

namespace SunnyLane.Game;

/// <summary>The seven-day sign-in calendar. Its children are the days' cells, of which one opens on each new day.</summary>
public sealed class SignIn : Component
{
    public const int Days = 7;

    /// <summary>What each day pays. The other days only count.</summary>
    public static readonly IReadOnlyDictionary<int, (Glods Purse, int Amount)> Rewards = new Dictionary<
        int,
        (Glods, int)
    >
    {
        [1] = (Glods.jinbi, 500),
        [2] = (Glods.xingxing, 5),
        [5] = (Glods.xingxing, 8),
        [6] = (Glods.jinbi, 600),
    };

    private const string CountKey = "signNum";
    private const string DateKey = "signData";
    private const string DateFormat = "s";
    private const int ClaimsPerDay = 10;
    private const float HighlightScale = 1.6f;

    /// <summary>Days signed so far.</summary>
    public int signNum;
    public DateTime today;

    /// <summary>The last sign-in.</summary>
    public DateTime signData;

    /// <summary>How often today's reward has been claimed during this visit.</summary>
    public int qiandao_index;

    /// <summary>Whether a day waits to be signed.</summary>
    public static bool IsDue => GetSignNum() < Days && !IsOneDay(LastSignIn(), Clock.Calendar());

    public static int GetSignNum() => Math.Clamp(Prefs.GetInt(CountKey), 0, Days);

    public static void SetSignNum(int count) => Prefs.SetInt(CountKey, count);

    public static string GetSignData() => Prefs.GetString(DateKey, TextOf(DateTime.MinValue));

    public static void SetSignData(DateTime date) => Prefs.SetString(DateKey, TextOf(date));

    public static bool IsOneDay(DateTime t1, DateTime t2) => t1.Date == t2.Date;

    /// <summary>Pays the reward of a day.</summary>
    public static void Jinbi(int num)
    {
        if (Rewards.TryGetValue(num, out var reward))
            MyGameManager.Instance.DigitalAnimation(reward.Purse, reward.Amount);
    }

    /// <summary>A press on the cell of a day, counted from 1.</summary>
    public void OnBtnGetRewordClick(int num)
    {
        var cell = Owner[num - 1];
        if (!cell.Need<Button>().Enabled)
            return;
        MyPlaySound.Play(Globe.okSound);
        if (num > signNum)
            Sign();
        Log.Trace("获得金币" + num);
        cell.Need<Button>().Enabled = cell["hint"].Active = false;
        ItemSelectEffectBG.Instance.End();
        Jinbi(num);

        if (Rewards.ContainsKey(num) && ++qiandao_index < ClaimsPerDay)
        {
            cell["jishiqi"].Active = true;
            RunRoutine(cell["jishiqi"].Need<Timer>().CountDown1());
            return;
        }
        qiandao_index = 0;
        cell["duihao"].Active = true;
    }

    /// <summary>For developers: pretends that two days have passed since the last sign-in.</summary>
    public void Add()
    {
        today = LastSignIn().AddDays(2);
        Log.Trace(TextOf(today));
        Refresh();
    }

    /// <summary>For developers: forgets every sign-in.</summary>
    public void DestroyRecord()
    {
        Prefs.Delete(CountKey);
        Prefs.Delete(DateKey);
    }

    internal static void Open(SceneObject cell)
    {
        cell.Need<Button>().Enabled = cell["hint"].Active = true;
        ItemSelectEffectBG.Instance.Show(cell);
        ItemSelectEffectBG.Instance.Owner.Scaled(HighlightScale);
    }

    protected override void OnStart()
    {
        today = Clock.Calendar();
        Refresh();
    }

    private static string TextOf(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    private static DateTime LastSignIn() =>
        DateTime.TryParseExact(
            GetSignData(),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : DateTime.MinValue;

    private void Refresh()
    {
        (signNum, signData, qiandao_index) = (GetSignNum(), LastSignIn(), 0);
        for (var day = 0; day < signNum; day++)
            Owner[day]["duihao"].Active = true;
        if (signNum < Days && !IsOneDay(signData, today))
            Open(Owner[signNum]);
    }

    private void Sign()
    {
        signData = today;
        SetSignData(today);
        SetSignNum(++signNum);
    }
}
