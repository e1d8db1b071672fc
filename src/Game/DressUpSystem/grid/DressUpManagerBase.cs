namespace SunnyLane.Game;

/// <summary>Hears the grid screen's choices on the bus while it is enabled.</summary>
public class DressUpManagerBase : Component, IBusListener<DressUpEvent>
{
    public virtual void Hear(DressUpEvent e) => Log.Trace(" Receive message: " + e.EventName);
}
