namespace SunnyLane.Game;

/// <summary>A list button that gives a copy of its picture to a finger that pulls across the list.</summary>
public sealed class ScrollViewDragItemCreater : Component
{
    /// <summary>The picture to copy: by default the first child.</summary>
    public SceneObject? prafeb;
    public bool isVerticalListener = true;
    public bool isHorizontalListener;

    public void HandleCorvaneAction()
    {
        if (!prafeb.Exists())
            return;
        var copy = prafeb.Clone(MyKorbex.CanvasOf(Owner));
        (copy.Active, copy.Position) = (true, Input.WorldPosition);
        copy.Ensure<ScrollViewDragItem>().SetActive();
        ItemSelectEffectBG.Instance.Show(Owner.Parent!);
    }

    /// <summary>For scene builders: supplies a picture that looks like the button.</summary>
    public void EditorInit()
    {
        prafeb ??= Owner.FindOrAddChild(DragOutList.PictureName);
        if (prafeb.Get<Image>() is null)
            DragOutList.CopyLook(Owner, prafeb);
    }

    protected override void OnStart()
    {
        prafeb ??= Owner.Children.FirstOrDefault();
        prafeb?.Active = false;
        if (Owner.GetAbove<ScrollView>() is { } list)
            (isVerticalListener, isHorizontalListener) = (!list.Vertical, !list.Horizontal);
        if (isVerticalListener)
            Ensure<DragDirectionCheckBtn>().AddVerticalListener(HandleCorvaneAction);
        if (isHorizontalListener)
            Ensure<DragDirectionCheckBtn>().AddHorizontalListener(HandleCorvaneAction);
    }
}
