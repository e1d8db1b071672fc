namespace SunnyLane.Engine;

/// <summary>A component that reacts to fingers. It hears of hits on its own object's graphic and on its descendants'.</summary>
public interface IPointerHandler;

/// <summary>A press goes to the nearest object with an enabled handler, which then also gets the release and the click.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(Finger finger) { }

    void OnRelease(Finger finger) { }

    /// <summary>Released over the pressed object without having dragged anything.</summary>
    void OnClick(Finger finger) { }
}

/// <summary>A drag begins once the finger has moved a little, and stays with its object wherever the finger goes.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(Finger finger) { }

    void OnDrag(Finger finger) { }

    void OnDragEnd(Finger finger) { }
}

/// <summary>A finger that is down came onto the object, or left it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter(Finger finger) { }

    void OnExit(Finger finger) { }
}
