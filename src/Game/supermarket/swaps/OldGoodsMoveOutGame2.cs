namespace SunnyLane.Game;

/// <summary>The move-out in which only the first old good is dragged; the others are scenery.</summary>
public sealed class OldGoodsMoveOutGame2 : OldGoodsMoveOutGame
{
    public OldGoodsItem[] oldGoodsItems = [];

    protected override void OnStart()
    {
        if (oldGoodsItems.Length == 0)
            return;
        var first = oldGoodsItems[0];
        var drag = first.Get<DragItem>() ?? first.Owner.Add(new DragItem());
        drag.AddTouchImage();
        drag.AddActionTrigger();
        dragItems = [drag];
    }
}
