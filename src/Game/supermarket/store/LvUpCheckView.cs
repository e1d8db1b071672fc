namespace SunnyLane.Game;

/// <summary>Asks whether to pay diamonds for a shelf's next look.</summary>
public sealed class LvUpCheckView : Singleton<LvUpCheckView>
{
    public ViewItemDisplay contentView = null!;

    /// <summary>One picture per shelf, each named by its shelf key.</summary>
    public SceneObject[] lvUpItemArray = [];
    public int price;
    public Text priceTxt = null!;

    /// <summary>The player paid; the day state binds the level-up to it.</summary>
    public CallbackEvent successEvent = new();
    public Button commitBtn = null!;
    public Button closeBtn = null!;
    public string itemName = "";
    public CallbackEvent finEvent = new();

    private ViewItemDisplay View => Need<ViewItemDisplay>();

    public void BtnInit()
    {
        commitBtn.Clicked.RemoveAll();
        closeBtn.Clicked.RemoveAll();
        commitBtn.Clicked.Add(Finish);
        closeBtn.Clicked.Add(Hide);
    }

    private const float CannotPayAlpha = 0.6f;

    /// <summary>A price equal to the diamonds may be paid.</summary>
    public void Show(string shelfKey, int price)
    {
        itemName = shelfKey;
        commitBtn.Interactable = SaveDataManager.Instance.diamondNum >= price;
        // Faded when it can't be pressed, as the store's closed door is.
        commitBtn.Owner.Group.Alpha = commitBtn.Interactable ? 1 : CannotPayAlpha;
        foreach (var item in lvUpItemArray)
            item.Active = item.Name == shelfKey;
        this.price = price;
        priceTxt.Value = $"{price}";
        View.ShowImmediately();
        MyVantrel.Run(0.15f, () => contentView.OrNull()?.Show());
    }

    public void Hide()
    {
        View.HideImmediately();
        contentView.HideImmediately();
    }

    /// <summary>The level is raised first, then the diamonds go.</summary>
    public void Finish()
    {
        successEvent.Raise();
        finEvent.Raise();
        Hide();
        SaveDataManager.Instance.DiamondReduce(price);
    }

    protected override void OnWake() => BtnInit();
}
