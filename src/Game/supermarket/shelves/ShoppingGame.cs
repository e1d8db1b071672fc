namespace SunnyLane.Game;

/// <summary>
/// A customer's shopping at one shelf: a list of two to four goods, shown on cards, to be dragged into the basket.
/// When every card reads zero the purchase is recorded and the customer's route moves on, once.
/// </summary>
public sealed class ShoppingGame : Component
{
    private const float FinishDelay = 1;
    private const int MostNames = 4;

    public SceneObject shoppingItemParent = null!;
    public ShoppingDragItem[] shoppingDragItems = [];
    public ShoppingBasketCtrl gouWuLan = null!;

    /// <summary>Every good dropped in the basket ends up under it.</summary>
    public SceneObject gouWuLanContent = null!;

    /// <summary>The goods still wanted, by name.</summary>
    public Dictionary<string, int> ShoppingListDic = [];
    public int buyNumMin = 2;
    public int buyNumMax = 4;
    public RequirementDisplayItem[] requirementDisplayItems = [];
    public string saveKey = "saveKey";
    public CallbackEvent finEvent = new();

    private const string HintKey = "ShoppingHint";

    private bool finished;

    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    /// <summary>
    /// Draws the list among the goods that are still on the shelf, so that it can always be completed. A shelf with
    /// nothing left finishes at once, with nothing bought.
    /// </summary>
    public void Init()
    {
        Load();
        shoppingDragItems = [.. Goods().Where(good => !good.isUsed)];
        var picked = shoppingDragItems.GetRandomItem(Dice.Range(buyNumMin, buyNumMax + 1));
        ShoppingListDic.Clear();
        foreach (var good in picked)
        {
            if (ShoppingListDic.TryGetValue(good.Name, out var count))
                ShoppingListDic[good.Name] = count + 1;
            else if (ShoppingListDic.Count < MostNames)
                ShoppingListDic[good.Name] = 1;
        }
        foreach (var card in requirementDisplayItems)
            card.Owner.Active = false;
        foreach (var ((name, count), card) in ShoppingListDic.Zip(requirementDisplayItems))
        {
            var picture = GameObjectTools.CreateEntity(picked.First(good => good.Name == name).Owner, Owner);
            picture.Get<ShoppingDragItem>()?.DestroyNow();
            picture.Get<ItemActionTrigger>()?.DestroyNow();
            picture.Get<DragItem>()?.DestroyNow();
            card.Owner.Active = true;
            card.Init(name, picture, count);
        }
        // Counted from the end of the loading screen, which would refuse the way back until then.
        if (ShoppingListDic.Count == 0)
            MySceneLoader.RunOnceSeen(FinishDelay, FinishCheck);
    }

    /// <summary>Takes the goods sold earlier today off the shelf.</summary>
    public void Load()
    {
        var sold = StoredList.Read(saveKey);
        foreach (var good in Goods().Where(good => sold.Contains(good.saveKey)))
        {
            good.isUsed = true;
            MyKorbex.FadeWithRay(good.Owner, 0, 0);
        }
    }

    public void Play()
    {
        foreach (var good in Goods())
        {
            var drag = good.Need<DragItem>();
            drag.ChangeTarget(gouWuLan.Owner);
            drag.Play();
            good.ShowOutLine();
        }
        Hint();
    }

    /// <summary>A hand slides from a wanted good to the basket, until nothing more is wanted.</summary>
    public void Hint()
    {
        Guide.instance?.Cancel(HintKey);
        var wanted = Goods()
            .FirstOrDefault(good => !good.isUsed && ItemCheck(good.Name) && !good.Owner.IsUnder(gouWuLanContent));
        if (wanted is not null)
            Guide.instance?.CreateAtLoop(wanted.Owner, gouWuLan.Owner, HintKey);
    }

    public bool ItemCheck(string itemName) => ShoppingListDic.TryGetValue(itemName, out var count) && count > 0;

    public void BuyItem(string itemName)
    {
        if (!ShoppingListDic.TryGetValue(itemName, out var count))
            return;
        ShoppingListDic[itemName] = --count;
        RequirementItemUpdate(itemName, count);
        Hint();
        if (count <= 0)
            MyVantrel.Run(FinishDelay, FinishCheck);
    }

    public void RequirementItemUpdate(string itemName, int count) =>
        requirementDisplayItems.FirstOrDefault(card => card.key == itemName)?.UpdateNum(count);

    /// <summary>Ends the game when nothing more is wanted. Of two checks in a row only the first ends it.</summary>
    public void FinishCheck()
    {
        if (finished || ShoppingListDic.Values.Any(count => count > 0))
            return;
        finished = true;
        Finish();
    }

    public void Finish()
    {
        var bought = gouWuLanContent
            .AllBelow<ShoppingDragItem>(includeInactive: true)
            .GroupBy(good => good.Name)
            .Select(kind => new ShoppingItemInfo { itemName = kind.Key, num = kind.Count() })
            .ToList();
        Day.allShoppingItems.AddRange(bought);
        if (Day.shelfNameList.Count == 0)
            Log.Error("队列已经为空");
        else
            Day.NextShelf();
        if (
            saveKey.Equals(MyConst.shuiGuoKey, StringComparison.OrdinalIgnoreCase)
            || saveKey.Equals(MyConst.ShuCaiKey, StringComparison.OrdinalIgnoreCase)
        )
            Day.fruitsShoppingItems.AddRange(bought);
        Save();
        finEvent.Raise();
    }

    /// <summary>Adds the basket's goods before those sold earlier, the newest first.</summary>
    public void Save()
    {
        var keys = new List<string>();
        foreach (var good in gouWuLanContent.AllBelow<ShoppingDragItem>(includeInactive: true))
        {
            if (good.saveKey == "")
                Log.Error("缺少saveKey");
            else
                keys.Add(good.saveKey);
        }
        Prefs.SetString(saveKey, string.Concat(keys.Select(key => key + ",")) + Prefs.GetString(saveKey));
    }

    private IEnumerable<ShoppingDragItem> Goods() => shoppingItemParent.AllBelow<ShoppingDragItem>();
}
