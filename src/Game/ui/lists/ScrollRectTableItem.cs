namespace SunnyLane.Game;

/// <summary>A page of a <see cref="ScrollRectTable"/>. Pulling its scroll view far enough sideways turns the page.</summary>
public sealed class ScrollRectTableItem : Component
{
    private const int PullsPerScreen = 8;
    private const float RestTime = 1;

    public ScrollRectTable? scrollRectTable;
    public CallbackEvent moveStartEvent = new();

    /// <summary>True for a second after a drag has turned the page, so that one drag turns one page.</summary>
    public bool isMoving;
    public Vec lastValue;

    public SceneObject content => Need<ScrollView>().Content;

    public void SaveValue(Vec position)
    {
        lastValue = position;
        DragCheck();
    }

    public void DragCheck()
    {
        if (scrollRectTable is not { canDragMove: true })
            return;
        var offset = content.LocalPosition.X + content.Rect.Left - Need<ScrollView>().Viewport.Rect.Left;
        var enough = (int)Screen.Width / PullsPerScreen;
        if (offset > enough)
            MoveRight();
        else if (offset < -enough)
            MoveLeft();
    }

    public void MoveRight() => Turn("Right", table => table.MoveRight());

    public void MoveLeft() => Turn("Left", table => table.MoveLeft());

    public void MoveStart()
    {
        isMoving = true;
        CallLater(nameof(MoveEnd), RestTime);
        moveStartEvent.Raise();
    }

    public void MoveEnd() => isMoving = false;

    protected override void OnStart()
    {
        scrollRectTable = Owner.GetAbove<ScrollRectTable>();
        Need<ScrollView>().Scrolled.Add(SaveValue);
    }

    private void Turn(string way, Action<ScrollRectTable> turn)
    {
        if (isMoving || scrollRectTable is null)
            return;
        Log.Trace(way);
        turn(scrollRectTable);
        MoveStart();
    }
}
