/*
 * Routes each choice of a make-up item either to a part on the model or to a brush layer. Play has
 * to run first: it starts the layers and hooks the tools' drag starts, so that picking up a tool
 * filters the item list to that tool's type. A type button ends in the same filter, after swapping
 * the tool panel that current_dragItem remembers between calls. ChangeItem asks LayerFor whether a
 * layer paints the type: without one the item goes to the inherited Wear, with one the brush
 * changes instead. Saving covers both the worn parts and the layers.
 */
namespace SunnyLane.Game;

/// <summary>
/// The make-up dress-up: the clothes system's bars, parts and outfit, plus brush layers painted with tools that are
/// pulled out of a panel for each type. Choosing an item of a brushed type changes the brush's colour.
/// </summary>
public sealed class DressUpSystemCreate3 : DressUpSystem
{
    /// <summary>The layer named so also paints the second eye-shadow type.</summary>
    public const string EyeShadow = "yanying";
    public const string EyeShadow2 = "yanying2";

    /// <summary>Where a panel's two rows of colour swatches are.</summary>
    public const string SwatchRowA = "0/0/0/1";
    public const string SwatchRowB = "0/1/0/1";

    private const float WalkDelay = 0.8f;
    private const float ScrollAfterShow = 0.5f;
    private const float ShowWornDelay = 0.001f;

    /// <summary>The restaurant hub's lists sit beside the button, so the highlight is moved onto the picture.</summary>
    private static readonly Vec HubHighlightOffset = (-40, 20, 0);

    public SceneObject? brushDragItemParent;

    /// <summary>One to each brushed type, named prefix_type.</summary>
    public SceneObject?[] brushChangeEntityArray = [];

    /// <summary>The brush layers, each named after the type that it paints.</summary>
    public List<ImageChange3> brushChangeList = [];

    /// <summary>Tools that are not a layer's own.</summary>
    public List<DragItem> dragItemList = [];

    /// <summary>The tool panels, each named after its type.</summary>
    public List<ViewItemDisplay> dragItemList_new = [];
    /// <summary>
    /// When true, choosing an item of a brushed type also switches the swatches in that type's
    /// panel.
    /// </summary>
    public bool isChangeDragItemCorlor;
    /// <summary>
    /// The panel shown last. It is null until a first panel comes up, and it stays set after that
    /// panel is hidden.
    /// </summary>
    public ViewItemDisplay? current_dragItem;

    public override void Play()
    {
        base.Play();
        if (ShowAllClass1 && Class1View?.Get<ScrollRectTable>() is { } table)
        {
            table.ShowAllItemStandBy();
            MyVantrel.Run(WalkDelay, table.ShowAllItem);
        }
        AimTools(brushDragItemParent, brushChangeEntityArray);
        foreach (var layer in brushChangeList.Where(layer => layer.Exists()))
        {
            layer.Play();
            // A tool that is also in dragItemList is left to the loop below, since following it
            // twice would add its drag handler twice.
            if (layer.dragItem is { } tool && !dragItemList.Contains(tool))
                Follow(tool);
        }
        dragItemList.Where(tool => tool.Exists()).ToList().ForEach(Follow);
    }

    /// <summary>A type button: its tool panel comes up, and the type is chosen.</summary>
    public override void ChangeClass1(DressUpDataItem dataItem)
    {
        Log.Trace("切换类型");
        var panel = dragItemList_new.FirstOrDefault(panel => panel.Exists() && panel.Name == dataItem.typeName);
        if (panel is not null)
        {
            // A panel that is already visible is left as it is, so pressing its type button again
            // neither hides nor replays it. Otherwise the old panel has to be hidden before
            // current_dragItem is overwritten, or the reference to it is lost.
            if (panel.Owner.Group.Alpha == 0)
            {
                current_dragItem.OrNull()?.Hide();
                panel.Show();
                // The fourth child of the panel's first child is switched on with the panel. The
                // pattern checks the count first, so a panel with fewer children is shown without
                // this step.
                if (panel.Owner.ChildCount > 0 && panel.Owner[0] is { ChildCount: >= 4 } holder)
                    holder[3].Active = true;
                current_dragItem = panel;
            }
        }
        else if (current_dragItem.Exists())
        {
            MyPlaySound.Play(Globe.wupinruchangSound);
            current_dragItem!.Hide();
        }
        ChangeClass1(dataItem.typeName);
    }

    /// <summary>The type change alone, which a tool's pick-up also makes.</summary>
    public void ChangeClass1(string typeName)
    {
        FilterFor(typeName);
        if (class2View is null)
            return;
        // A list already up can be scrolled at once. A hidden one is shown first and scrolled
        // after ScrollAfterShow.
        if (class2View.Get<ViewItemDisplay>()?.isShowing == true)
            class2View.ToTop();
        else
        {
            class2View.Show();
            MyVantrel.Run(ScrollAfterShow, class2View.ToTop);
        }
    }

    public override void ChangeItem(DressUpDataItem dataItem, bool displayAnim)
    {
        Choose(dataItem);
        if (DiTu.instance.Exists())
            ItemSelectEffectBG.Instance.Show_locapos(dataItem.Owner, HubHighlightOffset);
        // No layer paints this type, so the item is an ordinary part and the brush steps below are
        // skipped.
        if (LayerFor(dataItem.typeName) is not { } layer)
        {
            Wear(dataItem);
            return;
        }
        if (layer.dragItem?.Get<DressUpUseToolAnim>() is { } hop)
            hop.Play();
        else
            Log.Error("DressUpUseToolAnim 不存在:" + dataItem.typeName);
        layer.ChangeBrush(dataItem.itemName);
        MyPlaySound.Play(huanZhuangSoundName);
        if (isChangeDragItemCorlor)
            MarkSwatches(dataItem);
        // This path returns nothing through Wear, so the sound above and this event are raised
        // here.
        dressUpChangeEvent.Raise(dataItem.typeName, dataItem.itemName);
    }

    public override void ClearType(DressUpDataItem dataItem)
    {
        foreach (var part in PartsOf(dataItem.typeName))
            part.Get<DressUpEntityCtrl>()?.Clear();
        // Clearing a brushed type puts its layer back to its default through DisplayDef, besides
        // clearing the type's parts.
        foreach (var layer in brushChangeList.Where(layer => layer.Exists() && layer.Name == dataItem.typeName))
            layer.DisplayDef();
    }

    public override void HideClass2()
    {
        // The tool panel goes down together with the item list.
        base.HideClass2();
        current_dragItem.OrNull()?.Hide();
    }

    /// <summary>Hides every part, for a scene that starts the model bare.</summary>
    public void SetDefModel_New()
    {
        if (class2DataList.Count == 0)
            return;
        entityDataList.Where(part => part.Exists()).ToList().ForEach(part => part.Ensure<ImageDisplay>().Hide());
    }

    public override void SaveData()
    {
        var shown = ShownParts().Where(part => part.IsAmong(saveTypes)).ToList();
        OutfitRecord.Write(DataKey, shown, saveTypes);
        // Each worn part is also stored under its bare type name, apart from the record under
        // DataKey.
        shown.ForEach(part => Prefs.SetString(part.TypeName, part.ItemName));
        // Read back only after Write has stored the parts, so that the brush entries can be
        // appended to them. Each layer adds its type and item followed by "&", and the result goes
        // under BrushRecordKey, which leaves DataKey with the parts alone.
        var withBrushes = Prefs.GetString(DataKey);
        foreach (var layer in brushChangeList.Where(layer => layer.Exists()))
        {
            withBrushes += new OutfitPart(layer.current_typeName, layer.current_itemName) + "&";
            layer.Save();
        }
        Prefs.SetString(BrushRecordKey, withBrushes);
    }

    /// <summary>Where the outfit is stored together with the brushes' colours.</summary>
    public const string BrushRecordKey = "Test";

    public override void LoadData()
    {
        ApplyRecord();
        // Inactive objects are included, or the picture of a part that is hidden at this moment
        // would not be read back.
        foreach (var store in Owner.AllBelow<Texture2DSL>(includeInactive: true))
            store.LoadTexture();
    }

    protected override IEnumerable<SceneObject?> ToolHolders()
    {
        foreach (var holder in brushChangeEntityArray)
        {
            // A missing holder is logged and skipped. As this is an iterator, the warning comes
            // when the caller enumerates, not when it calls.
            if (holder.Exists())
                yield return holder;
            else
                Log.Warn("缺失item");
        }
    }

    protected override void PrepareDisplayModel()
    {
        Class1View.SetActive(false);
        class2View.SetActive(false);
        class1ShowBtnView.SetActive(false);
        classAllHideBtn.SetActive(false);
        finishBtn.SetActive(false);
    }

    protected override void ShowWornPartsComplete() => MyVantrel.Run(ShowWornDelay, () =>
        {
            // The call is delayed, so the scene object may be gone by the time it runs.
            if (Owner.Exists())
                Owner.AllBelow<DressUpEntityCtrl>().ForEach(part => part.ShowImmediate());
        });

    protected override void Sparkle(SceneObject target)
    {
        if (target.Get<DressUpEntityCtrl>() is not { isPoint: true } part)
        {
            base.Sparkle(target);
            return;
        }
        // A part with isPoint sparkles at its own one or two points instead of at its centre;
        // OfType drops a point that is null.
        foreach (var point in new[] { part.point1, part.point2 }.OfType<SceneObject>())
        {
            ParticleManager.Instance.Show(point.Position, part.lizi_index);
            // An index of -1 means that there is no second effect.
            if (part.lizi_index2 != -1)
                ParticleManager.Instance.Show(point.Position, part.lizi_index2);
        }
    }

    protected override string SoundOf(SceneObject target) =>
        target.Get<DressUpEntityCtrl>() is { soundName: not "" } part ? part.soundName : huanZhuangSoundName;

    private ImageChange3? LayerFor(string typeName) =>
        brushChangeList.FirstOrDefault(layer =>
            layer.Exists() && (layer.Name == typeName || (typeName == EyeShadow2 && layer.Name == EyeShadow))
        );

    /// <summary>A tool's pick-up switches to the tool's type.</summary>
    private void Follow(DragItem tool)
    {
        if (tool.Get<DragItemWithScrollRectCreater>() is not { } creator)
            return;
        creator.dragStartEvent.Add(() =>
        {
            // The type is read at each pick-up, not when the handler is added. The string overload
            // is called so that the open tool panel stays untouched while a tool is dragged out of
            // it.
            if (tool.Get<DressUpDataItem>() is { } tag)
                ChangeClass1(tag.typeName);
        });
        creator.Init();
    }

    private void MarkSwatches(DressUpDataItem dataItem)
    {
        foreach (var panel in dragItemList_new.Where(panel => panel.Exists()))
        {
            // Panels are matched by the type on their first child here, not by their own name as
            // in ChangeClass1.
            if (panel.Owner.ChildCount == 0 || panel.Owner[0].Get<DressUpDataItem>()?.typeName != dataItem.typeName)
                continue;
            var (rowA, rowB) = (panel.Owner.Find(SwatchRowA), panel.Owner.Find(SwatchRowB));
            if (rowA is null)
                continue;
            // All swatches go off before the chosen one goes on. Switching off pairs the rows by
            // index, with row B allowed to be missing or shorter; switching on goes by name, so
            // item "3" lights the child named "3" in each row that has one.
            foreach (var (i, swatch) in rowA.Children.Index())
            {
                swatch.Active = false;
                if (rowB is not null && i < rowB.ChildCount)
                    rowB[i].Active = false;
            }
            rowA.Find(dataItem.itemName)?.Active = true;
            rowB?.Find(dataItem.itemName)?.Active = true;
        }
    }
}
