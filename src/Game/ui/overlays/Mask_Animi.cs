namespace SunnyLane.Game;

/// <summary>The dim background behind pop-ups. The last one to wake is the scene's shared one.</summary>
public sealed class Mask_Animi : DimBackground
{
    private static Mask_Animi? current;

    public static Mask_Animi? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    protected override void OnWake() => instance = this;
}
