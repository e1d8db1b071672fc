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
