/*
 * Routes each finger by its phase: a press picks the targets, a hold drags and hovers, and a
 * release clicks and ends the drag. Targets and hovered objects are stored on the finger, so a
 * touch keeps what it pressed wherever it goes. Phases and paths come from Input.Step, which must
 * run first in the frame. Finger.Carry can end a drag from inside a handler, so code after a
 * delivery must expect changed state.
 */
namespace SunnyLane.Engine;

/// <summary>Turns what the fingers did in this frame into calls of pointer handlers.</summary>
public static class PointerEvents
{
    private const float DragThreshold = 10;
    private const float SweepStep = 8;

    /// <summary>Calls the live handlers of one kind on exactly this object. For passing an event on.</summary>
    public static void Deliver<T>(SceneObject? target, Finger finger, Action<T, Finger> call)
        where T : IPointerHandler
    {
        // Indexing rereads the count each round, so a handler may add or remove components without
        // breaking the loop. A null target makes the comparison false, and nothing is called.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not T handler || !component.IsLive)
                continue;
            try
            {
                call(handler, finger);
            }
            catch (Exception exception)
            {
                Log.Error(component, exception);
            }
        }
    }

    /// <summary>The object, or its nearest ancestor, that has a live handler of one kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit)
        where T : IPointerHandler
    {
        // The search climbs one parent per call and ends with null above the root; a null hit
        // skips the loop.
        for (var i = 0; i < hit?.Components.Count; i++)
        {
            if (hit.Components[i] is T and Component { IsLive: true })
                return hit;
        }
        return hit is null ? null : HandlerOf<T>(hit.Parent);
    }

    internal static void Step()
    {
        for (var i = 0; i < Input.Fingers.Count; i++)
        {
            var finger = Input.Fingers[i];
            if (finger.Phase == FingerPhase.Pressed)
                Press(finger);
            else if (finger.Phase == FingerPhase.Held)
                Move(finger);
            else if (finger.Phase == FingerPhase.Released)
                Release(finger);
        }
    }

    private static void Press(Finger finger)
    {
        var hit = HitTest.Top(finger.WorldPosition);
        // Both IsHeld checks run before either target is stored. If the press target were stored
        // first, this finger's own hold would refuse the same object as its drag target.
        var (press, drag) = (HandlerOf<IPressHandler>(hit), HandlerOf<IDragHandler>(hit));
        (finger.PressTarget, finger.DragTarget) = (
            IsHeld(press) ? null : press,
            IsHeld(drag) || finger.IsCarrying ? null : drag
        );
        Deliver<IPressHandler>(finger.PressTarget, finger, static (h, f) => h.OnPress(f));
        // Tested again because OnPress may have moved, hidden or added objects.
        Hover(finger, HitTest.Top(finger.WorldPosition));
    }

    /// <summary>A thing belongs to one finger at a time.</summary>
    private static bool IsHeld(SceneObject? target) =>
        target is not null
        && Input.Fingers.Exists(other =>
            other.Phase != FingerPhase.Released && (other.PressTarget == target || other.DragTarget == target)
        );

    private static void Move(Finger finger)
    {
        if (finger.Path.Count > 0)
            Drag(finger);

        var at = finger.LastPosition;
        foreach (var corner in finger.Path)
        {
            // The corners count too: a fine mouse reports a fast stroke as many short pieces.
            while (at != corner)
            {
                // MovedTowards returns the corner itself once it is within a step, which ends the
                // loop. A stroke of 20 pixels is tested at 8, 16 and 20, so an object crossed
                // between frames still hears enter and exit.
                at = at.MovedTowards(corner, SweepStep);
                Hover(finger, HitTest.Top(Camera.ToWorld(at)));
            }
        }
        // Needed for a finger that lies still, since its path is empty while objects may move
        // beneath it.
        Hover(finger, HitTest.Top(finger.WorldPosition));
    }

    private static void Drag(Finger finger)
    {
        if (!finger.IsDragging)
        {
            // The distance is straight from the press point, in screen pixels: 9 starts nothing,
            // 10 starts the drag.
            if (finger.DragTarget is null || finger.Position.DistanceTo(finger.PressPosition) < DragThreshold)
                return;
            finger.IsDragging = true;
            Deliver<IDragHandler>(finger.DragTarget, finger, static (h, f) => h.OnDragBegin(f));
        }
        // The frame that begins a drag also gets its first OnDrag. If OnDragBegin called Carry,
        // the target is null by now and nobody is called.
        Deliver<IDragHandler>(finger.DragTarget, finger, static (h, f) => h.OnDrag(f));
    }

    internal static void EndDrag(Finger finger)
    {
        // Dragged is null unless IsDragging is set, so the flag must be cleared after the
        // delivery; without a drag nothing is called.
        Deliver<IDragHandler>(finger.Dragged, finger, static (h, f) => h.OnDragEnd(f));
        finger.IsDragging = false;
    }

    private static void Release(Finger finger)
    {
        // Settled before OnRelease runs, since that handler may change what lies under the finger.
        // A hit on a descendant counts if its nearest press handler is the pressed object.
        var clicks =
            !finger.IsDragging
            && !finger.IsCancelled
            && !finger.IsCarrying
            && HandlerOf<IPressHandler>(HitTest.Top(finger.WorldPosition)) == finger.PressTarget;
        Deliver<IPressHandler>(finger.PressTarget, finger, static (h, f) => h.OnRelease(f));
        if (clicks)
            Deliver<IPressHandler>(finger.PressTarget, finger, static (h, f) => h.OnClick(f));
        Deliver<IDragHandler>(finger.Dragged, finger, static (h, f) => h.OnDragEnd(f));
        Hover(finger, null);
    }

    /// <summary>A finger is over the object that it hits and over all of that object's ancestors.</summary>
    private static void Hover(Finger finger, SceneObject? hit)
    {
        if (hit == finger.Over)
            return;
        // The new list is in place before any handler runs, and exits come before enters. Moving
        // from one child to its sibling exits the first and enters the second, while their shared
        // parent hears nothing.
        var before = finger.Hovered.ToArray();
        finger.Hovered.Clear();
        for (var item = hit; item is not null; item = item.Parent)
            finger.Hovered.Add(item);
        foreach (var left in before.Except(finger.Hovered))
            Deliver<IHoverHandler>(left, finger, static (h, f) => h.OnExit(f));
        foreach (var entered in finger.Hovered.Except(before))
            Deliver<IHoverHandler>(entered, finger, static (h, f) => h.OnEnter(f));
    }
}
