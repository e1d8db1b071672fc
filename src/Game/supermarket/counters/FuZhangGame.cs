namespace SunnyLane.Game;

/// <summary>The cash desk: every good is scanned, the customer pays in diamonds, one a good, and leaves.</summary>
public sealed class FuZhangGame : CounterGame
{
    public Text totalTxt = null!;

    /// <summary>Where the diamonds fly to.</summary>
    public SceneObject purse = null!;

    private int scanned;

    protected override IEnumerable<ShoppingItemInfo> Brought => Day.allShoppingItems;

    protected override void Handle(SceneObject good)
    {
        scanned++;
        totalTxt.Value = $"{scanned}";
        MyPlaySound.Play(Sfx.Tick);
    }

    /// <summary>The store's earnings are diamonds: they pay for its shelves' finer looks.</summary>
    protected override void Done()
    {
        var diamonds = Day.allShoppingItems.Sum(item => item.num);
        if (diamonds > 0)
        {
            SaveDataManager.Instance.DiamondAdd(diamonds);
            MarkDisplayEffect.Instance.Create(Owner.Position, purse.Position, Math.Min(diamonds, 5));
            MyPlaySound.Play(Sfx.Coins);
        }
        Day.customerActionType = SupermarketGameManager.CustomerActionTypeEnum.End;
    }
}
