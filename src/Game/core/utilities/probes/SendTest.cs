namespace SunnyLane.Game;

/// <summary>A developer's probe: broadcasts on the bus when it starts.</summary>
public sealed class SendTest : Component
{
    protected override void OnStart()
    {
        Log.Info(" Send message");
        Bus.Broadcast(new GameEvent("Test message！"));
    }
}

/// <summary>A developer's probe: logs the general events that it hears.</summary>
public sealed class ReceiveTest : Component
{
    protected override void OnEnabled() => Bus.Subscribe<GameEvent>(Hear);

    protected override void OnDisabled() => Bus.Unsubscribe<GameEvent>(Hear);

    private void Hear(GameEvent news) => Log.Info(" Receive message: " + news.EventName);
}

/// <summary>A general event on the bus, known by its name alone.</summary>
public readonly record struct GameEvent(string EventName);
