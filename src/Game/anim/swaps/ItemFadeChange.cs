namespace SunnyLane.Game;

/// <summary>Cross-fades an old picture into a new one, under any of the usual messages.</summary>
public sealed class ItemFadeChange : Component
{
    public SceneObject? itemNew,
        itemOld;

    public void Play() => Pictures.CrossFade(itemOld, itemNew, 0.5f);

    public void Show() => Play();

    public void AnimPlay() => Play();

    public void PlayAnim() => Play();

    /// <summary>For scene builders: takes the children "old" and "new", and shows the old one.</summary>
    public void EditorInit()
    {
        if (itemNew is null || itemOld is null)
            (itemNew, itemOld) = (Owner.Find("new"), Owner.Find("old"));
        if (itemNew is not null && itemOld is not null)
            (itemOld.Group.Alpha, itemNew.Group.Alpha) = (1, 0);
    }
}
