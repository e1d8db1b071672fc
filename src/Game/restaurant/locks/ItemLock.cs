namespace SunnyLane.Game;

/// <summary>Covers a pressable item with an overlay, which takes its presses until the item's key has been stored.</summary>
public abstract class ItemLock : Component
{
    public const string OverlayTemplate = "GoldCoinLockBtnPrefab";

    private const float DisableDelay = 0.1f;

    public bool isUnlock;

    /// <summary>The object's name, if left empty.</summary>
    public string key = "";

    /// <summary>The overlay's template, and its copy while the lock shows.</summary>
    public SceneObject? btnPrefab,
        btnEntity;

    public void Load() => isUnlock = MyGameManager.Instance.IsDressUpItemUnLock(key);

    public void Save() => MyGameManager.Instance.AddDressUpKey(key);

    /// <summary>Shows the overlay.</summary>
    public virtual void Create()
    {
        Clear();
        btnPrefab ??= Templates.Find(OverlayTemplate)!;
        btnEntity = LockOverlay.Cover(Owner, btnPrefab, LockBtnClick);
    }

    /// <summary>Takes the overlay away and lets the item work.</summary>
    public void Clear()
    {
        btnEntity?.Destroy();
        btnEntity = null;
        LockOverlay.SetUsable(Owner, true);
    }

    public void BtnDisable() => LockOverlay.SetUsable(Owner, false);

    /// <summary>What a press on the overlay does.</summary>
    public abstract void LockBtnClick();

    /// <summary>Lifts the lock until the scene is loaded again.</summary>
    public void Buy_temp()
    {
        Clear();
        XuanZe.instance?.Hide();
    }

    protected override void OnWake()
    {
        if (key == "")
            key = Name;
        Load();
        if (!isUnlock)
            Create();
    }

    // Late, since the item's own components may add their button as they start.
    protected override void OnStart() => CallLater(DisableDelay, () =>
        {
            if (btnEntity is not null)
                BtnDisable();
        });
}
