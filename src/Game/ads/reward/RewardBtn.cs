using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>Lays a lock over its item, which a rewarded video takes off for the rest of the run.</summary>
public sealed class RewardBtn : RewardListener
{
    public const string LockTemplate = "RewardAdBtnPrefab";

    /// <summary>What has been earned in this run. It is never saved.</summary>
    public static readonly List<string> usedKeyList = [];

    /// <summary>The lock works on every edition, rather than on those chosen below.</summary>
    public bool alwaysActive = true;
    public bool isActiveWhenOvrald = true;
    public bool isActiveWhenKalmor = true;
    public bool isActiveWhenBrelt = true;
    public bool AutoCreate = true;
    public SceneObject? btnPrefab;

    /// <summary>The lock, while there is one.</summary>
    public SceneObject? btnEntity;

    /// <summary>The scale of the lock's badge.</summary>
    public Vec btnScale = Vec.One;
    public string key = "";
    public bool isUsed;

    /// <summary>A video also opens the scene's other items of this <see cref="typeKey"/>, until they are refreshed.</summary>
    public bool isUnlockSameType = true;
    public string typeKey = "";
    public bool isDisableBtn;
    public bool isFinish;

    public static void RefreshAll() => RewardBtnEvent.RefreshAll();

    public static void UnlockType(string typeName)
    {
        foreach (var button in Scenes.FindAll<RewardBtn>().Where(button => button.typeKey == typeName))
            button.Clear();
    }

    public bool IsActive() =>
        alwaysActive
        || Instance?.aDType switch
        {
            ADType.Ovrald => isActiveWhenOvrald,
            ADType.Kalmor => isActiveWhenKalmor,
            ADType.Brelt => isActiveWhenBrelt,
            _ => false,
        };

    /// <summary>For an item of a generated list: keys it by its place, and locks it if it is an odd one.</summary>
    public void Init()
    {
        UpdateKey();
        isUsed = usedKeyList.Contains(key);
        Check();
    }

    public void UpdateKey()
    {
        var ancestors = "";
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            ancestors = $"{above.Name}_{ancestors}";
        var numbers = Owner.GetBelow<DataInt>() is { } data ? $"_{data.intValue1}_{data.intValue2}" : "";
        key = $"{Scenes.Current}_{ancestors}_{Name}{numbers}";
    }

    public void Check() =>
        SetLocked(int.IsOddInteger(Owner.GetBelow<DataInt>()?.intValue1 ?? Owner.Parent?.SiblingIndex ?? 0));

    public override void Refresh() => SetLocked(IsVideoLoaded);

    public void Create()
    {
        Clear();
        if (isUsed || !IsActive() || (btnPrefab ??= Templates.Find(LockTemplate)) is not { } template)
            return;
        btnEntity = LockOverlay.Cover(Owner, template, RewardBtnClick);
        btnEntity[0].LocalScale = btnScale;
    }

    public void Clear()
    {
        btnEntity.SetActive(false);
        btnEntity?.Destroy();
        btnEntity = null;
        BtnEnable();
    }

    public void RewardBtnClick()
    {
        StaticShowRewardVideo(FinishAction, CloseAction);
        RefreshIfFollowingVideos();
    }

    public void FinishAction()
    {
        isUsed = true;
        if (!usedKeyList.Contains(key))
            usedKeyList.Add(key);
        if (isUnlockSameType)
            UnlockType(typeKey);
        Clear();
        RewardBtnEvent.FinishReward(key, Owner);
        isFinish = true;
        RefreshIfFollowingVideos();
    }

    public void CloseAction()
    {
        if (isFinish)
            ParticleManager.SmallSuccess(Owner);
        if (Instance?.aDType == ADType.Brelt)
            RefreshAll();
    }

    public void BtnDisable()
    {
        if (isDisableBtn)
            LockOverlay.SetUsable(Owner, false);
    }

    public void BtnEnable() => LockOverlay.SetUsable(Owner, true);

    protected override void OnWake()
    {
        if (key == "")
            key = Name;
        if (typeKey == "")
            typeKey = Get<DressUpDataItem>()?.typeName ?? "";
        isUsed = usedKeyList.Contains(key);
        if (AutoCreate)
            Create();
    }

    private static void RefreshIfFollowingVideos()
    {
        if (IsHideReward)
            RefreshAll();
    }

    private void SetLocked(bool locked)
    {
        if (locked)
            Create();
        else
            Clear();
    }
}
