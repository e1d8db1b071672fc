namespace SunnyLane.Game;

/// <summary>Asks for patience while a rewarded video opens.</summary>
public sealed class WaitView : Singleton<WaitView>
{
    public void Show() => Ensure<ViewItemDisplay>().ShowImmediately();

    public void Hide() => Ensure<ViewItemDisplay>().HideImmediately();
}
