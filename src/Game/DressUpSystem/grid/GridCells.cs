namespace SunnyLane.Game;

/// <summary>What the cells and buttons of the grid screen share: an icon shown in a child "slot".</summary>
public static class GridIcon
{
    public const string SlotName = "slot";

    /// <summary>Empties the slot at once, and puts a copy of the icon in it.</summary>
    public static SceneObject? Show(SceneObject cell, SceneObject? icon)
    {
        var slot = cell.Find(SlotName) ?? cell.Child(SlotName);
        foreach (var old in slot.Children.ToList())
            old.DestroyNow();
        if (icon is null)
            return null;
        var copy = GameObjectTools.CreateEntity(icon, slot);
        (copy.Active, copy.AnchoredPosition) = (true, Vec.Zero);
        return copy;
    }
}

/// <summary>A cell of the type grid.</summary>
public sealed class Class1GridAdapterItem : Component
{
    public Image? iconImg;
    public DressClass1? data;
    public SceneObject? icon;
    public SceneObject? effectPrefab;

    public void SetData(DressClass1 newData)
    {
        data = newData;
        icon = GridIcon.Show(Owner, newData.icon);
    }

    public void BtnClick()
    {
        if (effectPrefab is not null)
            GameObjectTools.CreateEntity(effectPrefab, Owner).Active = true;
        if (data is not null)
            DressUpEvent.ChangeType(data.type);
    }

    protected override void OnWake() => Ensure<Button>().Clicked.Add(BtnClick);
}

/// <summary>A cell of the item grid.</summary>
public sealed class Class2GridAdapterItem : Component
{
    public int itemId;
    public float minHeight = 50,
        minWidth = 50;
    public float marginX,
        marginY;
    public SceneObject? icon;
    public SceneObject? selectedLightGO;
    public SceneObject? effectPrefab;

    /// <summary>The size that the cell asks of its grid.</summary>
    public float preferredWidth,
        preferredHeight;

    public void SetData(DressDataItem newItem)
    {
        itemId = newItem.id;
        icon = GridIcon.Show(Owner, newItem.icon);
        var size = newItem.icon?.Size ?? Vec.Zero;
        // The margins go across: the one named for x pads the height.
        (preferredHeight, preferredWidth) = (
            Math.Max(minHeight, size.Y) + marginX,
            Math.Max(minWidth, size.X) + marginY
        );
    }

    public void SetData(DressDataItem newItem, bool isSelected, Action call)
    {
        SetData(newItem);
        selectedLightGO?.Active = isSelected;
        var button = Ensure<Button>();
        button.Clicked.RemoveAll();
        button.Clicked.Add(call);
    }

    public void BtnClick()
    {
        DressUpEvent.ChangeItem(itemId);
        var above = Owner.Parent?.Parent?.Parent?.Parent;
        if (effectPrefab is not null && above is not null)
        {
            var effect = GameObjectTools.CreateEntity(effectPrefab, above);
            effect.Active = false;
            effect.Position = Owner.Position;
            effect.Active = true;
        }
        MyPlaySound.Play(Globe.clickSound);
    }
}

/// <summary>A type button of a fixed layout.</summary>
public sealed class Class1Btn : Component
{
    public Image? iconImg;
    public DressClass1? data;

    public void SetData(DressClass1 newData)
    {
        data = newData;
        GridIcon.Show(Owner, newData.icon);
    }

    public void BtnClick()
    {
        if (data is null)
            return;
        DressUpEvent.ChangeType(data.type);
        MyPlaySound.Play(Globe.clickSound);
        ParticleManager.Instance.Show(Owner.Position, "Star");
    }

    protected override void OnWake() => Ensure<Button>().Clicked.Add(BtnClick);
}

/// <summary>An item button of a fixed layout.</summary>
public sealed class Class2Btn : Component
{
    public Image? iconImg;
    public int itemId;
    public float minHeight = 50,
        minWidth = 50;

    public void SetData(DressDataItem newItem)
    {
        itemId = newItem.id;
        var size = GridIcon.Show(Owner, newItem.icon)?.Size ?? Vec.Zero;
        Owner.Size = (Math.Max(minWidth, size.X), Math.Max(minHeight, size.Y));
    }

    public void BtnClick() => DressUpEvent.ChangeItem(itemId);

    protected override void OnWake() => Ensure<Button>().Clicked.Add(BtnClick);
}
