namespace SunnyLane.Game;

/// <summary>A picture that is itself carried by the finger, and dropped by the finger entering an <see cref="EntryZone{T}"/>.</summary>
public abstract class CarriedImage : Finishable, IDragHandler
{
    /// <summary>Where a missed drag ends.</summary>
    public Vec vectorStart;

    /// <summary>The hint while the item waits.</summary>
    public SceneObject? shou_hide;

    /// <summary>The hint while the item is dragged.</summary>
    public SceneObject? shou_show;

    /// <summary>The zone's object, which takes hits only during the drag.</summary>
    public SceneObject? traget;
    public int SiblingIndex;

    /// <summary>Set during a drag, it stops the picture from following the finger.</summary>
    public bool isDrag;

    /// <summary>It is neither raised while dragged nor sent home afterwards.</summary>
    public bool isLastSibling;

    /// <summary>The item is in the hand.</summary>
    public bool IsHeld { get; private set; }

    protected virtual SceneObject Carried => Owner;
    protected virtual bool Clicks => true;

    public virtual void OnDragBegin(Finger finger)
    {
        (isDrag, IsHeld) = (false, true);
        if (Clicks)
            MyPlaySound.Play(Globe.clickSound);
        ShowDragging(true);
        if (!isLastSibling)
            Carried.BringToFront();
        Get<DaoJu_Rock>()?.End();
    }

    public void OnDrag(Finger finger)
    {
        if (IsHeld && !isDrag)
            Carried.Position = finger.WorldPosition;
    }

    public void OnDragEnd(Finger finger)
    {
        if (!IsHeld)
            return;
        LetGo();
        ShowDragging(false);
        GoHome();
    }

    protected override void OnStart() => (vectorStart, SiblingIndex) = (Carried.Position, Carried.SiblingIndex);

    protected override void OnDisabled()
    {
        if (IsHeld)
            LetGo();
    }

    /// <summary>The drag is over, by a miss or by a drop.</summary>
    protected virtual void LetGo() => IsHeld = false;

    /// <summary>The drag has missed.</summary>
    protected virtual void GoHome()
    {
        if (!isLastSibling)
            (Carried.SiblingIndex, Carried.Position) = (SiblingIndex, vectorStart);
    }

    private void ShowDragging(bool dragging)
    {
        shou_hide?.Active = !dragging;
        shou_show?.Active = dragging;
        traget?.Group.Blocks = dragging;
        Owner.Group.Blocks = !dragging;
    }
}
