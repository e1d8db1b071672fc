namespace SunnyLane.Game;

/// <summary>"Choose": the "buy it?" dialog that a scene's coin and star locks share.</summary>
public sealed class XuanZe : Component
{
    /// <summary>The coin lock and the star lock that opened it last.</summary>
    public GoldCoinLockBtn? tempBtn;
    public GoldCoinLockBtn2? tempBtn2;
    public bool isCoin;

    private bool isOpen;

    private static XuanZe? current;

    public static XuanZe? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void Init(string name, int coin, GoldCoinLockBtn btn)
    {
        tempBtn = btn;
        ShowPrice(coin, inCoins: true);
    }

    public void Init(string name, int coin, GoldCoinLockBtn2 btn)
    {
        tempBtn2 = btn;
        ShowPrice(coin, inCoins: false);
    }

    public void Show()
    {
        isOpen = true;
        Mask_Animi.instance?.Show();
        Need<ViewItemDisplay>().Show();
    }

    public void Hide()
    {
        if (!isOpen)
            return;
        isOpen = false;
        Mask_Animi.instance?.Hide();
        Need<ViewItemDisplay>().Hide();
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        Owner["ok"].Need<Button>().Clicked.Add(Confirm);
        Owner["cancel"].Need<Button>().Clicked.Add(Hide);
    }

    private void ShowPrice(int price, bool inCoins)
    {
        isCoin = inCoins;
        (Owner["jinbi"].Active, Owner["xingxing"].Active) = (inCoins, !inCoins);
        Owner[inCoins ? "jinbi/Text" : "xingxing/Text"].Need<Text>().Value = $"{price}";
    }

    private void Confirm()
    {
        // The buttons can still be hit while the dialog shrinks away.
        PricedLock? asking = isCoin ? tempBtn : tempBtn2;
        if (isOpen)
            asking.OrNull()?.Buy();
    }
}
