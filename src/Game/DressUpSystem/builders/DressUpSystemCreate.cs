namespace SunnyLane.Game;

/// <summary>
/// Builds the grid screen from names: the model manager from the layers below it, and the two grids from the list
/// templates. Its operations are for the scene's builder; in play it only says that it is there.
/// </summary>
public sealed class DressUpSystemCreate : Component
{
    public const string TypeListTemplate = "DressUp/List/Class1";
    public const string ItemListTemplate = "DressUp/List/Class2";
    public const string TypeButtonTemplate = "DressUp/Button/Class1";
    public const string ItemButtonTemplate = "DressUp/Button/Class2";

    public string path = "Assets/DressUpSystem/TempPath/Resources/DressUpData";
    public bool CreateList1;
    public bool CreateAllButton1 = true;
    public List<DressUpTypePackage> typePackageList = [];
    public List<DressUpResourcePackage> PackageList = [];
    public DressTypeCorrespondence? correspondence;
    public DressData dressData = new();
    public DressClass1Data? dressClass1Data;
    public DressClass2Data? dressClass2Data;

    public void SetFilePath() => DressUpScan.Run(Owner, ref correspondence, typePackageList, PackageList);

    /// <summary>Fresh, empty lists of types and of the items each offers.</summary>
    public void CreateData()
    {
        if (path == "")
        {
            Log.Info("Path is empty");
            return;
        }
        Log.Trace("Create DressClass1Data");
        dressClass1Data = new();
        Log.Trace("Create DressClass2Data");
        dressClass2Data = new();
        Log.Trace("Finish");
    }

    public void AddUI()
    {
        var model = Owner.Get<DressModelManager>() ?? Owner.Add(new DressModelManager());
        model.dressData = dressData;
        model.entityPaths =
        [
            .. PackageList.Select(package => new EntityPath
            {
                dressType = package.dressType,
                transform1 = package.entityPackage1,
                transform2 = package.entityPackage2,
                transform3 = package.entityPackage3,
            }),
        ];
        if (CreateList1 && Templates.Find(TypeListTemplate) is { } typeList)
        {
            var types = GameObjectTools.CreateEntity(typeList, Owner).Need<DressClass1Manager>();
            (types.dressClass1Data, types.cellPrefab) = (dressClass1Data, Templates.Find(TypeButtonTemplate));
        }
        if (CreateAllButton1)
        {
            foreach (var package in typePackageList.Where(package => package.spriteTran is not null))
                package.spriteTran!.Ensure<Class1Btn>().data = new DressClass1 { type = package.dressType };
        }
        if (Templates.Find(ItemListTemplate) is { } itemList)
        {
            var items = GameObjectTools.CreateEntity(itemList, Owner).Need<DressClass2Manager>();
            (items.dressClass2Data, items.dressData, items.cellPrefab) = (
                dressClass2Data,
                dressData,
                Templates.Find(ItemButtonTemplate)
            );
        }
    }

    /// <summary>Puts on the first item of every type that has one.</summary>
    public void SetDefaultModel()
    {
        if (Get<DressModelManager>() is not { } model)
            return;
        foreach (var list in dressData.dataList.Where(list => list.dressItems.Count > 0))
            model.ChangeDressUpItem(list.type, 0);
    }

    public void SetRandomModel() { }

    /// <summary>A type's items, one for each icon of its package, numbered by place, with no templates yet.</summary>
    internal static DressDataList ItemsOf(DressUpResourcePackage package) =>
        new()
        {
            type = package.dressType,
            dressItems = [.. (package.iconPackage?.Children ?? []).Select((_, id) => new DressDataItem { id = id })],
        };

    protected override void OnStart() => Log.Trace("DressUpSystemCreate on " + Name);
}
