namespace SunnyLane.Game;

/// <summary>The dim background behind pop-ups. The last one to wake is the scene's shared one.</summary>
public sealed class Mask_Animi : DimBackground
{
    public static Mask_Animi? instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => instance = this;
}
