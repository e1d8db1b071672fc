namespace SunnyLane.Engine;

/// <summary>Raises <see cref="Clicked"/> when a finger is pressed and lifted on it.</summary>
public sealed class Button : Control, IPressHandler
{
    public CallbackEvent Clicked { get; set; } = new();

    void IPressHandler.OnClick(Finger finger)
    {
        if (Responds)
            Clicked.Raise();
    }
}
