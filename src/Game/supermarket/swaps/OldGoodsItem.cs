namespace SunnyLane.Game;

/// <summary>An old good to throw away, whose picture glows once it may be taken.</summary>
public class OldGoodsItem : Component
{
    public SceneObject? displayImg;
    public CallbackEvent finEvent = new();

    public void ShowOutLine() => ShoppingDragItem.SwitchOutlines(Owner, true);

    public void Finish() => finEvent.Raise();

    protected override void OnStart()
    {
        displayImg ??= Owner.Children.FirstOrDefault(child => child.Get<Image>() is not null);
        ShoppingDragItem.SwitchOutlines(Owner, false);
    }
}
