namespace SunnyLane.Game;

/// <summary>Tips the contents of one container into another.</summary>
public sealed class ItemChangeBoxAnim : TippingLauncher
{
    private const float MoveTime = 1;

    public SceneObject moveItem = null!;
    public SceneObject? moveItemShadow;

    /// <summary>The other container, and the contents as they look in it.</summary>
    public SceneObject slotNew = null!,
        itemNew = null!;

    protected override void OnStart() => MyKorbex.FadeImmediate(itemNew, 0);

    protected override void Perform(SceneObject item)
    {
        moveItemShadow.SetActive(false);
        moveItem.MoveTo(slotNew.Position, MoveTime);
        After(MoveTime, () =>
        {
            Pictures.CrossFade(moveItem, itemNew, 0.25f);
            Conclude(item, itemNew);
        });
    }
}
