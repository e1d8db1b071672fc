namespace SunnyLane.Game;

/// <summary>A developer's probe: logs the general events that it hears.</summary>
public sealed class ReceiveTest : Component, IBusListener<GameEvent>
{
    void IBusListener<GameEvent>.Hear(GameEvent news) => Log.Info(" Receive message: " + news.EventName);
}
