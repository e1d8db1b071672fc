namespace SunnyLane.Game;

/// <summary>Sends a scene's first message, a while after the scene starts.</summary>
public sealed class MyGameStart : Component
{
    public MyMessage myMessage = new();
    public float delayTime;

    protected override void OnStart() => Delayed.Run(delayTime, () => myMessage.SendMessage());
}
