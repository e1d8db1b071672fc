namespace SunnyLane.Game;

/// <summary>Reports a press anywhere. A listener added by code hears only the next one.</summary>
public sealed class FullScreenNextBtn : Singleton<FullScreenNextBtn>
{
    public CallbackEvent clickEvent = new();

    protected override void OnFrame()
    {
        if (!Input.Pressed)
            return;
        clickEvent.Raise();
        clickEvent.RemoveAll();
    }
}
