namespace SunnyLane.Game;

/// <summary>Lets a grouped view answer the "Play" and "End" messages of a step chain.</summary>
public sealed class ViewController : Component
{
    public void Play() => Get<ViewDisplay>()?.Show();

    public void End() => Get<ViewDisplay>()?.Hide();
}
