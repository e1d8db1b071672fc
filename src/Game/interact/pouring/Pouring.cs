namespace SunnyLane.Game;

/// <summary>On a container: what comes out of it. It tells the <see cref="ItemFlyInOut"/> above it how long that takes.</summary>
public abstract class Pouring : Component
{
    protected const float FadeTime = 0.5f;

    public string soundName = "";

    /// <summary>The ingredient where it lands.</summary>
    public SceneObject? showItem;
    public MyMessage startMsg = new();

    protected abstract float Seconds { get; }

    public abstract void Play();

    protected sealed override void OnStart() => Owner.GetAbove<ItemFlyInOut>()?.PlayingTime = Seconds;
}
