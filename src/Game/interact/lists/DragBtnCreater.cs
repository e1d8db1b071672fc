namespace SunnyLane.Game;

/// <summary>A list entry that puts a <see cref="DragBtn"/> under the finger when it is pulled across the list.</summary>
public sealed class DragBtnCreater : Component
{
    /// <summary>The picture to copy: the first child unless the scene says otherwise.</summary>
    public SceneObject? prafeb;

    /// <summary>Pulling up or down makes a copy. Inside a list, the list's direction decides.</summary>
    public bool isVerticalListener = true;
    public bool isHorizontalListener;

    /// <summary>For scene builders: makes the picture to copy from the entry's own.</summary>
    public void EditorInit()
    {
        prafeb ??= Owner.FindOrAddChild("DragBtn");
        if (prafeb.Get<Image>() is null && Get<Image>()?.Sprite is { } sprite)
            prafeb.Showing(sprite).Size = Owner.Size;
    }

    protected override void OnStart()
    {
        prafeb ??= Owner.ChildCount > 0 ? Owner[0] : null;
        prafeb.SetActive(false);
        if (Owner.GetAbove<ScrollView>() is { } list)
            (isVerticalListener, isHorizontalListener) = (!list.Vertical, !list.Horizontal);
        var direction = Ensure<DragDirectionCheckBtn>();
        if (!isHorizontalListener)
            direction.AddVerticalListener(CreateCopy);
        if (!isVerticalListener)
            direction.AddHorizontalListener(CreateCopy);
    }

    private void CreateCopy()
    {
        if (!prafeb.Exists())
            return;
        var copy = prafeb.Clone(Owner.GetAbove<Canvas>()?.Owner);
        (copy.Active, copy.Position) = (true, Input.WorldPosition);
        copy.Ensure<DragBtn>().SetActive();
        ItemSelectEffectBG.Instance.Show(Owner.Parent!);
    }
}
