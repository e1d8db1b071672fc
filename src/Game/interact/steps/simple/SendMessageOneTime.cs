namespace SunnyLane.Game;

/// <summary>A step that sends a message.</summary>
public sealed class SendMessageOneTime : InstantStep
{
    public MyMessage myMessage = new();

    protected override void Act() => myMessage.SendMessage();
}
