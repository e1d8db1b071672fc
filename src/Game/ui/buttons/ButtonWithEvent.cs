namespace SunnyLane.Game;

/// <summary>A button that sends a message.</summary>
public sealed class ButtonWithEvent : ClickListener
{
    public MyMessage clickMsg = new();

    protected override void OnClick() => clickMsg.SendMessage();
}
