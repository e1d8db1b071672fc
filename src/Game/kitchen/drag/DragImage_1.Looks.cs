/*
 * Switches the slot between its two states. OnDragBegin calls ShowDragHints and then PickUp;
 * OnDragEnd calls ShowWaitingHints and then, unless a press opens a pop-up, PutBack. Both methods
 * at the end read isDrag, so a level that sets it during the drag keeps the drag hint and the drag
 * picture as they are.
 */
namespace SunnyLane.Game;

// What shows while the item waits, while it is in the hand, and after a miss.
public sealed partial class DragImage_1
{
    private void ShowDragHints()
    {
        shou_hide?.Active = false;
        shou_show?.Active = true;
        show_view?.Show();
        hide_view?.Hide();
        traget?.Group.Blocks = true;
    }

    private void ShowWaitingHints()
    {
        test_hide?.Active = false;
        test_show?.Active = true;
        show_view?.Hide();
        if (hide_view is null)
            shou_hide?.Active = true;
        else
            hide_view.Show();
        if (!isDrag)
            shou_show?.Active = false;
        traget?.Group.Blocks = false;
    }

    private void PickUp()
    {
        hide_go_scale?.LocalScale = Vec.All(hide_go_scale_num);
        hide_go?.Active = false;
        go?.Active = true;
        hide_?.Active = false;
        if (isHide_go2 && hide_go is { ChildCount: >= 2 })
            (hide_go[0].Active, hide_go[1].Active) = (false, true);
        (Owner.Group.Blocks, Owner.Group.Alpha) = (false, 0);
        // A null go gives a null count, which makes the comparison false and ends the loop.
        for (var i = 0; isGonum && i < go?.ChildCount; i++)
            go[i].Active = i == SiblingIndex;
    }

    private void PutBack()
    {
        hide_go?.Active = true;
        if (isDrag)
            return;
        (Owner.Group.Blocks, Owner.Group.Alpha) = (true, 1);
        // The picture moves to vector when it stays in sight, or when the slot has neither hide_go
        // nor hide_go_scale.
        if (vector is not null && (isGo || (hide_go is null && hide_go_scale is null)))
            go?.Position = vector.Position;
        if (!isGo)
            go?.Active = false;
    }
}
