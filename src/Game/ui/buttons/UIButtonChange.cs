namespace SunnyLane.Game;

/// <summary>Swaps each of a row of items for the next, and starts the step chain that the new one carries.</summary>
public sealed class UIButtonChange : Component
{
    private const float Gap = 0.8f;

    public ViewItemDisplay[] viewItems = [];

    private int index;

    public void Play()
    {
        if (index >= viewItems.Length)
            return;
        viewItems[index++].Hide();
        CallLater(nameof(ShowItem), Gap);
    }

    private void ShowItem()
    {
        if (index >= viewItems.Length)
            return;
        viewItems[index].Show();
        viewItems[index].Get<UIInteractiveManager>()?.Play();
    }
}
