namespace SunnyLane.Drive;

/// <summary>Looks after every frame at what must hold whatever the fingers do, and fails the run at once if it does not.</summary>
internal sealed class Watchdog(Session game)
{
    private const float LongestPause = 60;
    private const float LongestStrayLoop = 3;

    private static readonly string[] OnlyRising = [Globe.dingdan_allnum, Globe.Player_level, DiTu.GuideDoneKey];

    private readonly int[] highest = [.. OnlyRising.Select(key => Prefs.GetInt(key))];
    private int coins = Prefs.GetInt(Globe.jinbi);
    private int savedKeys = Prefs.All.Count;
    private int served = Orders.Served;
    private int rewardsPaid = RewardsCollected;
    private (bool IsWaiting, bool IsPaid, bool IsCounted) dish;
    private double clockLastRan = game.Seconds;
    private double loopsLastFine = game.Seconds;

    private static int RewardsCollected =>
        Prefs.All.Count(pref => pref.Key.StartsWith("renwu_") && pref.Value is (int)TaskState.Collected);

    public void Check()
    {
        CheckCoins();
        CheckProgress();
        CheckClock();
        CheckLoops();
        if (Globe.isWanCheng != dish.IsWaiting)
            dish = (Globe.isWanCheng, false, false);
    }

    /// <summary>A loop belongs to a kitchen's step: to a finger that rubs, or to a pan on the fire.</summary>
    private static bool IsStray(string loop) =>
        loop switch
        {
            // An oven hums for as long as its light is on, wherever it stands.
            Sfx.OvenHum => !Scenes.FindAll<KaoXiangCtrl>().Exists(oven => oven.guang?.Active == true),
            Globe.youzhaSound or Globe.dianciluSound => !JinDu.instance.Exists() || KitchenTactic.IsFinished,
            // The rest, such as a blender, run while a finger holds them.
            _ => Input.TouchCount == 0,
        };

    private void CheckCoins()
    {
        var change = Prefs.GetInt(Globe.jinbi) - coins;
        coins += change;
        DriveFailure.Unless(coins >= 0, "The coins went below zero.");
        // Whatever is bought is saved under a key of its own.
        if (change < 0 && Prefs.All.Count == savedKeys)
            throw new DriveFailure($"{-change} coins were taken for nothing.");
        if (change > 0 && savedKeys > 0 && Scenes.Current != Launch.FirstScene && !IsEarned(change))
            throw new DriveFailure($"{change} coins were paid for nothing, or for the second time.");
    }

    private bool IsEarned(int amount)
    {
        if (rewardsPaid < RewardsCollected)
        {
            rewardsPaid = RewardsCollected;
            return true;
        }
        if (dish is { IsWaiting: true, IsPaid: false } && amount == DiTu.instance.huode_jinbi)
            return dish.IsPaid = true;
        return Scenes.Find<SignIn>() is { qiandao_index: 1 } calendar
            && SignIn.Rewards.GetValueOrDefault(calendar.signNum).Amount == amount;
    }

    private void CheckProgress()
    {
        if (Orders.Served > served)
        {
            DriveFailure.Unless(dish is { IsPaid: true, IsCounted: false }, "An order was counted without its dish.");
            (served, dish.IsCounted) = (served + 1, true);
        }
        savedKeys = Prefs.All.Count;
        for (var i = 0; i < OnlyRising.Length; i++)
        {
            if (Prefs.GetInt(OnlyRising[i]) < highest[i])
                throw new DriveFailure($"\"{OnlyRising[i]}\" went down.");
            highest[i] = Prefs.GetInt(OnlyRising[i]);
        }
    }

    private void CheckClock()
    {
        if (Clock.TimeScale == 1)
            clockLastRan = game.Seconds;
        DriveFailure.Unless(game.Seconds - clockLastRan < LongestPause, "The clock was left paused.");
    }

    private void CheckLoops()
    {
        // Under a dialog that pauses the game, a step cannot end.
        if (Clock.TimeScale != 1 || Sounds.PlayingLoops.FirstOrDefault(IsStray) is not { } stray)
            loopsLastFine = game.Seconds;
        else if (game.Seconds - loopsLastFine > LongestStrayLoop)
            throw new DriveFailure($"The sound \"{stray}\" outlived its step in \"{Scenes.Current}\".");
    }
}
