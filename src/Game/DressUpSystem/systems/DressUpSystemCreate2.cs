namespace SunnyLane.Game;

/// <summary>The clothes dress-up: type bar, item list, the model's parts, paint tools, and the stored outfit and pictures.</summary>
public sealed class DressUpSystemCreate2 : DressUpSystem
{
    private const float WalkDelay = 0.8f;

    /// <summary>The holder of the paint tools.</summary>
    public SceneObject? dragItemParent;

    /// <summary>One to each paintable type, named prefix_type, with the tool's hop.</summary>
    public List<SceneObject> dragImageChangeTypes = [];

    public override void Play()
    {
        base.Play();
        if (Class1View?.Get<ScrollRectTable>() is { } table)
        {
            table.ShowAllItemStandBy();
            if (ShowAllClass1)
                MyVantrel.Run(WalkDelay, table.ShowAllItem);
        }
        AimTools(dragItemParent, dragImageChangeTypes);
    }

    public override void ChangeClass1(DressUpDataItem dataItem)
    {
        class2View?.Show();
        if (dataItem.typeName == currentTypeName)
            return;
        FilterFor(dataItem.typeName);
        class2View?.ToTop();
        if (!specialTypeNames.Contains(dataItem.typeName))
            return;
        if (currentItemName.TypeName == dataItem.typeName && currentItemName.ItemName != "Clear")
            return;
        var first = class2DataList.FirstOrDefault(item =>
            item.Exists() && item.typeName == dataItem.typeName && item.itemName != "Clear"
        );
        if (first is not null)
            ChangeItem(first, displayAnim: false);
    }

    public override void ChangeItem(DressUpDataItem dataItem, bool displayAnim)
    {
        Choose(dataItem);
        Wear(dataItem);
        if (!displayAnim)
            return;
        foreach (
            var tool in dragImageChangeTypes.Where(tool =>
                tool.Exists() && tool.Name.EndsWith(dataItem.typeName, StringComparison.Ordinal)
            )
        )
        {
            if (tool.Get<DressUpUseToolAnim>() is { } hop)
                hop.Play();
            else
                Log.Error("DressUpUseToolAnim 不存在:" + tool.Name);
        }
    }

    public override void ClearType(DressUpDataItem dataItem)
    {
        var parts = PartsOf(dataItem.typeName).ToList();
        if (dataItem.Get<ImageChange>() is not null)
        {
            foreach (var part in parts.Where(part => part.itemName != dataItem.itemName))
            {
                if (part.Get<ImageChange>() is { } painting)
                {
                    painting.Hide2Display = true;
                    // One never painted is blank already.
                    if (painting.map is not null)
                        painting.Init();
                }
                part.Owner.Active = false;
            }
        }
        parts.ForEach(part => part.Get<DressUpEntityCtrl>()?.Clear());
    }

    public override void SaveData()
    {
        OutfitRecord.Write(DataKey, ShownParts(), saveTypes);
        foreach (var store in Owner.AllBelow<Texture2DSL>(includeInactive: true))
        {
            // Never painted nor read back: it would be kept as its finished picture, and it is blank.
            if (store.Get<ImageChange>() is { map: null })
                continue;
            if (!store.picName.StartsWith(DataKey, StringComparison.Ordinal))
                store.picName = DataKey + "_" + store.picName;
            store.SaveTexture();
        }
    }

    public override void LoadData()
    {
        SetDefModel();
        ApplyRecord();
        foreach (var store in Owner.AllBelow<Texture2DSL>(includeInactive: true))
        {
            // A part painted halfway must be painted on from there, not from blank.
            if (store.LoadTexture() && store.Get<ImageChange>() is { } painting)
                painting.GoOnFrom(store.Need<Image>().Sprite!.Texture);
        }
    }

    protected override IEnumerable<SceneObject?> ToolHolders() => dragImageChangeTypes;
}
