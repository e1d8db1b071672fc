namespace SunnyLane.Game;

/// <summary>
/// What the clothes and the make-up systems share: a model of tagged parts, a bar of type buttons, a list of item
/// buttons, groups of types that exclude each other, a finish button and the stored outfit.
/// </summary>
public abstract class DressUpSystem : Component
{
    /// <summary>A part whose rectangle is larger than this gets the large sparkle.</summary>
    private const float LargePart = 200;
    private const float ParticleInterval = 0.25f;
    private const float FoldInterval = 1;
    private const float FaintestShowing = 0.3f;

    public bool ShowAllClass1;
    public ViewItemDisplay? Class1View;
    public SampleScrollView2? class2View;

    /// <summary>A touch on the model folds both bars away.</summary>
    public SceneObject? classAllHideBtn;

    /// <summary>Brings the type bar back after a fold; a display copy has none.</summary>
    public ViewItemDisplay? class1ShowBtnView;
    public Button? class1ShowBtn;
    public ScaleController? scaleController1,
        scaleController2;
    public List<string> scale1TypeNames = [],
        scale2TypeNames = [];
    public List<MutuallyExclusiveDressUpItem> MEList = [];
    public List<DressUpDataItem> DefItemList = [];
    public List<SceneObject> DefTypeList = [];

    /// <summary>Shown where a part is completed, in place of the usual sparkle.</summary>
    public SceneObject? particlePrefab;
    public string huanZhuangSoundName = Sfx.SmallDressing;
    public SceneObject? finishBtn;
    public DressUpChangeEvent dressUpChangeEvent = new();

    /// <summary>A copy that shows a stored outfit and takes no touches.</summary>
    public bool isDisplayModel;
    public MyMessage finMsg = new();
    public CallbackEvent finEvent = new();
    public bool isShowParticle = true;
    public string DataKey = OutfitRecord.DefaultKey;
    public string LoadDataKey = OutfitRecord.DefaultKey;
    public List<string> saveTypes = [],
        loadTypes = [];
    public bool autoLoad;

    /// <summary>The types that a tool works on.</summary>
    public List<string> specialTypeNames = [];
    public List<DressUpDataItem> class1DataList = [],
        class2DataList = [],
        entityDataList = [];

    /// <summary>The holders of each type's parts, named prefix_type.</summary>
    public List<SceneObject> entityParentList = [];

    public double lastClickTime = double.NegativeInfinity;
    public string currentTypeName = "";
    public OutfitPart currentItemName = new("", "");
    public DressUpDataItem? currentSelectItem;
    public bool isfinishBtnShow;

    /// <summary>Set while a choice is applied, so that a part shown by it cannot apply it once more.</summary>
    private bool applying;

    /// <summary>The system on an object, the clothes first.</summary>
    public static DressUpSystem? On(SceneObject? modelManager) =>
        modelManager is null
            ? null
            : modelManager.Get<DressUpSystemCreate2>() ?? (DressUpSystem?)modelManager.Get<DressUpSystemCreate3>();

    /// <summary>The part of a name after its first "_", or all of it.</summary>
    public static string TypeOf(string name) => name.IndexOf('_') is >= 0 and var bar ? name[(bar + 1)..] : name;

    public virtual void Play()
    {
        classAllHideBtn?.Ensure<ViewItemDisplay>().Show();
        ShowClass1();
    }

    public void ShowClass1() => Class1View?.Show(checkIsShowing: true);

    public abstract void ChangeClass1(DressUpDataItem dataItem);

    public abstract void ChangeItem(DressUpDataItem dataItem, bool displayAnim);

    public abstract void ClearType(DressUpDataItem dataItem);

    /// <summary>A part was completed or shown: it sparkles and chimes.</summary>
    public void ShowParticle(SceneObject targetTran)
    {
        if (targetTran.Get<DressUpDataItem>() is { } painted && targetTran.Get<ImageChange>() is not null)
        {
            foreach (var other in PartsOf(painted.typeName).Where(part => part.itemName != painted.itemName))
                other.Owner.Active = false;
        }
        if (currentSelectItem.Exists() && !applying)
        {
            var chosen = currentSelectItem!;
            var part = PartsOf(chosen.typeName).FirstOrDefault(part => part.itemName == chosen.itemName);
            if (part?.Get<ImageChange>() is not null)
                ChangeItem(chosen, displayAnim: false);
        }
        if (!isShowParticle || !LimitExec.Instance.IsUsable(nameof(ShowParticle), ParticleInterval, this))
            return;
        // Parts are drawn in the model's frame, so the middle of the picture is where the thing is.
        if (particlePrefab is not null)
            ParticleManager.Instance.ShowParticleWithPrefab(
                targetTran.WorldRect.At((0.5f, 0.5f)),
                particlePrefab,
                Owner
            );
        else
            Sparkle(targetTran);
        MyPlaySound.Play(SoundOf(targetTran));
    }

    /// <summary>Paging the type bar folds the item list.</summary>
    public virtual void HideClass2() => class2View?.Hide();

    public void HideClassAll()
    {
        if (Clock.Now < lastClickTime + FoldInterval)
            return;
        lastClickTime = Clock.Now;
        Class1View?.Hide(checkIsShowing: true);
        class2View?.Hide();
        class1ShowBtnView?.Show(checkIsShowing: true);
    }

    public void ShowFinishBtn()
    {
        if (isfinishBtnShow)
            return;
        isfinishBtnShow = true;
        finishBtn?.Ensure<ViewItemDisplay>().Show();
    }

    public void Finish()
    {
        MyPlaySound.Play(Sfx.Whoosh);
        PlayEnd();
        Class1View?.Hide(checkIsShowing: true);
        class2View?.Hide();
        class1ShowBtnView?.Hide();
        finishBtn?.Ensure<ViewItemDisplay>().Hide();
        finMsg.SendMessage();
        finEvent.Raise();
        Owner.Group.Blocks = false;
    }

    public void PlayEnd()
    {
        Class1View?.Hide(checkIsShowing: true);
        class2View?.Hide();
        class1ShowBtnView?.Hide(checkIsShowing: true);
        SaveData();
    }

    public abstract void SaveData();

    public abstract void LoadData();

    /// <summary>The default outfit: the listed items, or else the first item of every type.</summary>
    public void SetDefModel()
    {
        if (DefItemList.Count == 0)
        {
            foreach (var first in class2DataList.Where(item => item.Exists()).DistinctBy(item => item.typeName))
                ShowItemImmediate(first);
            return;
        }
        foreach (var part in entityDataList)
        {
            if (!part.Exists())
            {
                Log.Warn("item is null");
                continue;
            }
            var display = part.Ensure<ImageDisplay>();
            display.EditorInit();
            display.Hide();
        }
        foreach (var item in DefItemList)
        {
            if (item.Exists())
                ShowItemImmediate(item);
            else
                Log.Warn("dataItem is null");
        }
        DefTypeList.ForEach(faded => MyKorbex.FadeImmediate(faded, 0));
    }

    /// <summary>Wears an item without a sound, a sparkle or an event.</summary>
    public void ShowItemImmediate(DressUpDataItem dataItem) => ShowItemImmediate(dataItem.Part);

    /// <summary>The item name of the type's first part that shows, or "".</summary>
    public string GetDisplayItemName(string typeName) =>
        PartsOf(typeName).FirstOrDefault(part => TransformTools.IsActiveTran(part.Owner))?.itemName ?? "";

    /// <summary>Fades in the parents on the type's own side of each group, and fades out those on the other.</summary>
    public void MutuallyExclusiveCheck(string typeName)
    {
        List<string> same = [],
            other = [];
        foreach (var group in MEList.Where(group => group.Contain(typeName)))
        {
            group.GetList(typeName, same, other);
            foreach (var parent in entityParentList.Where(parent => parent.Exists()))
            {
                var key = TypeOf(parent.Name);
                if (same.Contains(key))
                    MyKorbex.FadeImmediate(parent, 1);
                else if (other.Contains(key))
                    MyKorbex.FadeImmediate(parent, 0);
            }
        }
    }

    protected override void OnStart()
    {
        if (isDisplayModel)
        {
            Owner.Group.Blocks = false;
            PrepareDisplayModel();
            if (autoLoad)
                LoadData();
            ShowWornPartsComplete();
            return;
        }
        if (classAllHideBtn is null)
            Log.Warn("缺少classAllHideBtn");
        else
            PointerDown.Listen(classAllHideBtn, HideClassAll);
        if (class1ShowBtn is null)
            Log.Warn("缺少class1ShowBtn");
        else
            class1ShowBtn.Clicked.Add(() =>
            {
                ShowClass1();
                class1ShowBtnView?.Hide();
            });
        if (finishBtn is null)
            Log.Warn("FinishBtn is null");
        else
            finishBtn.Ensure<Button>().Clicked.Add(Finish);
        ShowWornPartsComplete();
        specialTypeNames = [.. ToolHolders().OfType<SceneObject>().Select(tool => TypeOf(tool.Name))];
        if (autoLoad)
            LoadData();
        if (Class1View?.Get<ScrollRectTable>() is { } table)
            table.changeIndexMsg = new MyMessage(Owner, nameof(HideClass2));
    }

    /// <summary>The holders of the tools, one to each tool-worked type, named prefix_type. Missing ones may be null.</summary>
    protected abstract IEnumerable<SceneObject?> ToolHolders();

    protected virtual void PrepareDisplayModel() { }

    /// <summary>Shows the parts worn at the start complete, once the loading of the outfit is over.</summary>
    protected virtual void ShowWornPartsComplete() =>
        CallLater(0, () => Owner.AllBelow<DressUpEntityCtrl>().ForEach(part => part.ShowImmediate()));

    protected void ShowItemImmediate(OutfitPart item)
    {
        foreach (var part in PartsOf(item.TypeName))
        {
            if (part.itemName == item.ItemName)
            {
                part.Get<ImageChange>()?.DisplayOriginColor();
                part.Ensure<ImageDisplay>().Show();
            }
            else
                part.Ensure<ImageDisplay>().Hide();
        }
        MutuallyExclusiveCheck(item.TypeName);
    }

    /// <summary>The choice is noted, its button lit, and its parts shown or hidden.</summary>
    protected void Wear(DressUpDataItem dataItem)
    {
        applying = true;
        try
        {
            foreach (var part in PartsOf(dataItem.typeName))
            {
                var worn = part.itemName == dataItem.itemName;
                part.Get<DressUpEntityCtrl>()?.Show(worn);
            }
        }
        finally
        {
            applying = false;
        }
        Log.Trace("Display :" + dataItem.itemName);
        dressUpChangeEvent.Raise(dataItem.typeName, dataItem.itemName);
        MutuallyExclusiveCheck(dataItem.typeName);
    }

    protected void Choose(DressUpDataItem dataItem)
    {
        (currentSelectItem, currentItemName) = (dataItem, dataItem.Part);
        ItemSelectEffectBG.Instance.Show(dataItem.Owner);
    }

    /// <summary>Zooms for the type and shows only its item buttons.</summary>
    protected void FilterFor(string typeName)
    {
        currentTypeName = typeName;
        if (scale1TypeNames.Contains(typeName))
            scaleController1?.ToZoom();
        else if (scale2TypeNames.Contains(typeName))
            scaleController2?.ToZoom();
        else
            scaleController1?.ToNormal();
        foreach (var button in class2DataList.Where(button => button.Exists()))
        {
            var display = button.Ensure<ImageDisplay>();
            if (button.typeName == typeName)
                display.Show();
            else
                display.Hide();
        }
    }

    protected IEnumerable<DressUpDataItem> PartsOf(string typeName) =>
        entityDataList.Where(part => part.Exists() && part.typeName == typeName);

    /// <summary>The outfit as it shows now, in the order of the parts.</summary>
    protected IEnumerable<OutfitPart> ShownParts() =>
        entityDataList
            .Where(part => part.Exists() && part.Get<DressUpEntityCtrl>()?.IsShowing() == true)
            .Select(part => part.Part);

    protected void ApplyRecord()
    {
        foreach (var part in OutfitRecord.Read(LoadDataKey, loadTypes))
            ShowItemImmediate(part);
    }

    protected virtual void Sparkle(SceneObject target)
    {
        if (target.Size.X > LargePart || target.Size.Y > LargePart)
            ParticleManager.Success(target.Position);
        else
            ParticleManager.SmallSuccess(target.Position);
    }

    protected virtual string SoundOf(SceneObject target) => huanZhuangSoundName;

    /// <summary>Gives each tool the parts of its type as the places where it can be used.</summary>
    protected void AimTools(SceneObject? toolParent, IEnumerable<SceneObject?> holders)
    {
        if (toolParent is null)
            return;
        foreach (var holder in holders.OfType<SceneObject>())
        {
            var pieces = holder.Name.Split('_');
            if (pieces.Length < 2)
                continue;
            var parts = PartsOf(pieces[1]).Select(part => part.Owner).ToArray();
            var tool = toolParent.Children.FirstOrDefault(child =>
                child.Name.StartsWith(holder.Name, StringComparison.Ordinal)
            );
            if (tool?.GetBelow<FollowMouse>(includeInactive: true) is { } follow)
                follow.targetTriggers = parts;
        }
    }

    protected static bool IsFaded(SceneObject item) => (item.Get<AlphaGroup>()?.Alpha ?? 1) <= FaintestShowing;
}
