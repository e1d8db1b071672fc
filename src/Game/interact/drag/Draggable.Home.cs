namespace SunnyLane.Game;

// Leaving its place in the scene, and coming back to it.
public abstract partial class Draggable
{
    public SceneObject? oldParent;
    public bool ChangeTopCanvasWhenDrag = true;

    private List<Canvas> m_changeOrderCanvasList = [];
    private Vec defPos;
    private Tween? bounce;

    /// <summary>Its place among its siblings, for as long as it is lifted out of them.</summary>
    private int? lastSiblingIndex;

    public bool isBackHomeAniming { get; private set; }

    /// <summary>Parts with a drawing order of their own, which is suspended while the item is held.</summary>
    public IReadOnlyList<Canvas> changeOrderCanvasList =>
        m_changeOrderCanvasList.Count > 0
            ? m_changeOrderCanvasList
            : m_changeOrderCanvasList = Owner
                .AllBelow<Canvas>(includeInactive: true)
                .FindAll(canvas => canvas.Owner != Owner && canvas.OverridesOrder);

    public void BackHome()
    {
        if (backHomeSound != "")
            MyPlaySound.Play(backHomeSound);
        BackHomeSetting(backHomeTime);
        if (GetItemActionTrigger() is { targetTrans.Count: 0 })
            PlayNext();
    }

    public void BackHomeImmediate() => BackHomeSetting(0);

    /// <summary>Ends the drag and brings it home. It takes no presses on the way.</summary>
    public virtual void BackHomeSetting(float duration)
    {
        TakePresses(false);
        isBackHomeAniming = true;
        DragEnd();
        if (duration > 0)
        {
            Owner.MoveLocalTo(defPos, duration);
            Owner.TurnLocalTo(Vec.Zero, duration);
        }
        else
            (Owner.LocalPosition, Owner.LocalAngles) = (defPos, Vec.Zero);
        CallLater(duration, ArriveHome);
    }

    /// <summary>Makes where it is now its home, under a new parent.</summary>
    public void ChangeParent(SceneObject parentNew)
    {
        Owner.SetParent(oldParent = parentNew);
        defPos = Owner.LocalPosition;
    }

    /// <summary>The "take me" bounce of a waiting item.</summary>
    public void Bounce(float amount) => bounce = MyKorbex.Spring(Owner, amount);

    private void StopMoving()
    {
        // A bounce that was merely killed would leave the item at the wrong size for good.
        bounce?.Complete();
        Owner.KillTweens();
    }

    private void ArriveHome()
    {
        ShowPicture(held: isPickUp);
        if (isFinish && MarkWhenFinish)
            ShowMark();
        TakePresses(true);
        isBackHomeAniming = false;
    }

    private void Lift()
    {
        if (!ChangeTopCanvasWhenDrag)
            return;
        MoveToRoot();
        SetPartsOnTop(false);
        DrawOnTop(true);
    }

    private void MoveToRoot()
    {
        if (Owner.Parent is null)
            return;
        lastSiblingIndex ??= Owner.SiblingIndex;
        Owner.SetParent(Owner.Root);
        Owner.BringToFront();
    }

    private void PutDown()
    {
        if (ChangeTopCanvasWhenDrag)
            SetPartsOnTop(true);
        DrawOnTop(false);
        if (oldParent.Exists())
            Owner.SetParent(oldParent);
        if (lastSiblingIndex is { } index)
            Owner.SiblingIndex = index;
        lastSiblingIndex = null;
    }

    private void SetPartsOnTop(bool onTop)
    {
        foreach (var canvas in changeOrderCanvasList)
            canvas.OverridesOrder = onTop;
    }

    private void DrawOnTop(bool onTop)
    {
        if (ChangeTopCanvasWhenDrag)
            Ensure<Canvas>().OverridesOrder = onTop;
    }
}
