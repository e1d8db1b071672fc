namespace SunnyLane.Game;

/// <summary>Notes in the log where a finger comes onto its object.</summary>
public sealed class GuideClickPos : Component, IHoverHandler
{
    void IHoverHandler.OnEnter(Finger finger) => Log.Trace("Pointer enter");
}
