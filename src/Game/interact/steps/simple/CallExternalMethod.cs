namespace SunnyLane.Game;

/// <summary>A step that sends a message, and waits until it is told to go on.</summary>
public sealed class CallExternalMethod : UIInteractiveItem
{
    public MyMessage messageInfo = new();

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            messageInfo.SendMessage();
    }

    public void GoOn() => NextStep();
}
