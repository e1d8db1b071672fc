namespace SunnyLane.Game;

/// <summary>Counts served orders, raises the level and keeps the hub's lists of unlocked foods. It sits beside <see cref="DiTu"/>.</summary>
public sealed class PlayerLevelManager : Component
{
    private const float BannerHold = 1;
    private const float BannerFlight = 0.5f;

    private static readonly int[] OrderAchievements = [0, 1, 2, 3, 4, 5];
    private static readonly int[] LevelAchievements = [6, 7, 8, 9, 10];

    /// <summary>The level-up banner has started.</summary>
    public bool isShengjiPlaying;

    // The hub and its bubble read the lists as they start.
    public PlayerLevelManager() => WakeOrder = -2;

    private DiTu Hub => Need<DiTu>();

    public void Play()
    {
        LevelUpdate();
        PalyerManagerUpdate();
    }

    /// <summary>Counts a served order, and goes on to the banner, the achievements or the next customer.</summary>
    public void Init()
    {
        if (Globe.isWanCheng)
            Prefs.SetInt(Globe.dingdan_allnum, Prefs.GetInt(Globe.dingdan_allnum) + 1);
        Advance(OrderAchievements);
        LevelUpdate();
        if (Globe.isWanCheng && PlayerLevel.Stored > PlayerLevel.oldLevel)
            ShowBanner();
        else if (Globe.isWanCheng)
            AnnounceAchievements();
        PalyerManagerUpdate();
    }

    /// <summary>Derives the stored level from the number of orders served.</summary>
    public void LevelUpdate()
    {
        if (!Prefs.Has(Globe.dingdan_allnum))
        {
            Prefs.SetInt(Globe.dingdan_allnum, 0);
            Prefs.SetInt(Globe.Player_level, PlayerLevel.First);
        }
        else if (PlayerLevel.dingdanall.IndexOf(Prefs.GetInt(Globe.dingdan_allnum)) is > 0 and var reached)
            Prefs.SetInt(Globe.Player_level, PlayerLevel.First + reached);
    }

    /// <summary>Takes up the stored level and what it unlocks.</summary>
    public void PalyerManagerUpdate()
    {
        PlayerLevel.level_num = PlayerLevel.Stored;
        CaiLiaoClear();
        CaiLiaoAdd(PlayerLevel.level_num);
    }

    public void CaiLiaoClear()
    {
        foreach (var foods in new[] { Hub.rous, Hub.shucais, Hub.peicais, Hub.jiangliaos, Hub.yinliaos })
            foods.Clear();
    }

    /// <summary>Adds every food that is unlocked at a level to its list.</summary>
    public void CaiLiaoAdd(int level)
    {
        foreach (var row in objxl.list.Where(row => row.level <= level))
            ListOf(row.type2)?.Add(row.name);
    }

    /// <summary>Puts the new level on the banner.</summary>
    public void ShowDengDiShow() => LevelBadge.Show(Hub.dengjishow["dengji"], PlayerLevel.Stored);

    protected override void OnWake()
    {
        // Outside this range nothing would be unlocked, and there would be no order to cook.
        var level = Math.Clamp(PlayerLevel.Stored, PlayerLevel.First, PlayerLevel.Top);
        Prefs.SetInt(Globe.Player_level, level);
        PlayerLevel.oldLevel = PlayerLevel.level_num = level;
    }

    protected override void OnStart()
    {
        Play();
        // Quitting under the banner would lose a level-up for good, and with it the top level's trophy.
        foreach (var index in LevelAchievements)
        {
            if (PlayerLevel.level_num - PlayerLevel.First - Goals.Progress(index) is > 0 and var lost)
                Globe.ChengJiu(index, lost);
        }
    }

    private static void Advance(int[] achievements) => Array.ForEach(achievements, index => Globe.ChengJiu(index, 1));

    private List<string>? ListOf(string category) =>
        category switch
        {
            "rou" => Hub.rous,
            "shucai" => Hub.shucais,
            "peicai" => Hub.peicais,
            "jiangliao" => Hub.jiangliaos,
            "yinliao" => Hub.yinliaos,
            _ => null,
        };

    private void ShowBanner()
    {
        isShengjiPlaying = true;
        ShowDengDiShow();
        MyPlaySound.Play(Globe.huanhuSound);
        ParticleManager.Instance.Show(Hub.dengjishow.Position, ParticleIndex.Celebration);
        Hub.dengjishow.Need<ViewItemDisplay>().Sounding(Globe.shengliSound).Show(FlyBannerToButton, BannerHold);
    }

    private void FlyBannerToButton()
    {
        Hub.dengjishow.MoveTo(Hub.dengjiBtn.Owner.Position, BannerFlight);
        Hub.dengjishow.ScaleTo(0.3f, BannerFlight);
        MyVantrel.Run(BannerFlight, LandBanner);
    }

    private void LandBanner()
    {
        Hub.dengjishow.Group.Alpha = 0;
        Hub.dengjishow.Need<ViewItemDisplay>().Hide();
        ParticleManager.Instance.Show(Hub.dengjiBtn.Owner.Position, ParticleIndex.ProgressMark);
        MyPlaySound.Play(Globe.xiaochenggongSound);
        PlayerLevel.level_num = PlayerLevel.Stored;
        LevelBadge.Show(Hub.dengjiBtn.Owner, PlayerLevel.level_num);
        Advance(LevelAchievements);
        AnnounceAchievements();
    }

    private void AnnounceAchievements()
    {
        // An announcement calls the next customer itself, after its last badge.
        if (!ChengJiuManager.Instance.ChengJiuTeXiao())
            Hub.GuKeNew();
    }
}
