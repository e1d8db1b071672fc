namespace SunnyLane.Game;

/// <summary>An item that is carried freely, until its drop trigger finds it on a target or the finger lets go.</summary>
public class DragItem : Draggable
{
    public static bool oneItemDraging;

    /// <summary>A hint that shows while the item waits.</summary>
    public SceneObject? shou_hide;

    /// <summary>With <see cref="rightBottomPos"/>, the corners of an area that it cannot leave.</summary>
    public SceneObject? leftTopPos;
    public SceneObject? rightBottomPos;

    protected override bool OneIsHeld
    {
        get => oneItemDraging;
        set => oneItemDraging = value;
    }

    public override void DragStart()
    {
        shou_hide.SetActive(false);
        base.DragStart();
    }

    public override void DragEnd()
    {
        shou_hide.SetActive(true);
        base.DragEnd();
    }

    public void Finish() => finEvent.Raise();

    /// <summary>Nothing to add: a target's launcher hands the item back by itself.</summary>
    public void AddAnimReceiver() { }

    protected override void Follow(Vec finger) =>
        PlaceAt(DragItemRangeArea.Confine(finger, leftTopPos, rightBottomPos));
}
