/*
 * Turns a set of items into a vertical scroll list while a scene is being built, entered through
 * EditorInit. It gathers the items if none are listed, gives each a nested copy for dragging out,
 * then sizes a list and hands the items over to it. The order matters: the copies are made while
 * the items are still loose, and the items' holder is destroyed only after they have moved into
 * the list.
 */
namespace SunnyLane.Game;

/// <summary>For scene builders: makes a list of its children, from which the child can pull copies of them.</summary>
public sealed class SampleScrollViewCreater : Component
{
    public const string ListTemplate = "SampleScrollViewEmpty";

    private const string HolderName = "ItemsParent";
    private const string CopyName = "Prefab";
    private const float ShareOfBackground = 0.85f;

    public SceneObject? BG;
    public SceneObject? itemsParent;
    public SceneObject[] items = [];
    public float itemWidth = -1,
        itemHeight = -1;
    public SampleScrollView? sampleScrollView;
    public int castLayerMask;
    public bool isVerticalListener;
    public bool isHorizontalListener = true;
    public string[] itemComponentNames = [];
    public string[] prefabComponentNames = [];

    public void EditorInit()
    {
        if (items.Length == 0)
            CollectItems();
        if (items.Length == 0)
            return;
        itemWidth = items[0].Size.X;
        itemHeight = itemHeight > 0 ? itemHeight : items[0].Size.Y;
        // A background from elsewhere is cloned only after the items are collected, so the clone
        // cannot be taken for one of them.
        if (BG is not null && BG.Parent != Owner)
            BG = BG.Clone(Owner).At(0, 0).Also(copy => copy.SendToBack());
        Array.ForEach(items, MakePullable);

        var list = sampleScrollView = Owner.GetBelow<SampleScrollView>() ?? NewList();
        // The list is sized first because cell height depends on it: in a list 400 high, four
        // items of height 70 get cells of 100, while ten keep 70.
        if (BG is not null)
            list.Owner.Size = BG.Size * (1, ShareOfBackground);
        (list.btnWidth, list.btnHeight) = (list.Owner.Size.X, Math.Max(itemHeight, list.Owner.Size.Y / items.Length));
        list.dataParent = itemsParent;
        list.InitWithData(items);
        // The items sit in the list's cells by now, so they outlive their holder.
        itemsParent?.DestroyNow();
    }

    private static void AddNamed(SceneObject target, string[] names)
    {
        foreach (var name in names.Where(name => name != ""))
            target.GetOrAddComponentWithName(name);
    }

    private void CollectItems()
    {
        itemsParent = Owner.Find(HolderName);
        if (itemsParent is null)
        {
            var loose = Owner.Children.Where(child => child != BG).ToList();
            itemsParent = Owner.Child(HolderName);
            loose.ForEach(item => item.SetParent(itemsParent));
        }
        items = [.. itemsParent.Inactive().Children];
    }

    private void MakePullable(SceneObject item)
    {
        // An earlier copy goes first, or the new clone would contain it.
        item.Find(CopyName)?.DestroyNow();
        var copy = item.Clone(item).At(0, 0);
        copy.Name = CopyName;
        // An item that was set up before passes its own drag parts on to the clone, where they
        // must not stay.
        foreach (
            var part in copy
                .Components.Where(part =>
                    part is DragBtnCreater or DragDirectionCheckBtn || itemComponentNames.Contains(part.GetType().Name)
                )
                .ToList()
        )
            part.DestroyNow();
        copy.Ensure<DragBtn>().myTriggerCheck = new() { castLayerMask = castLayerMask };
        AddNamed(copy, prefabComponentNames);

        var creater = item.Touchable().Ensure<DragBtnCreater>();
        (creater.prafeb, creater.isVerticalListener, creater.isHorizontalListener) = (
            copy,
            isVerticalListener,
            isHorizontalListener
        );
        item.Ensure<DragDirectionCheckBtn>();
        AddNamed(item, itemComponentNames);
    }

    private SampleScrollView NewList() =>
        Templates
            .Find(ListTemplate)!
            .Clone(Owner)
            .Also(list => list.Name = nameof(SampleScrollView))
            .Need<SampleScrollView>();
}
