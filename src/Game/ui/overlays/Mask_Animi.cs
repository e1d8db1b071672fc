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

/// <summary>A further dim background, which is reached through a field.</summary>
public sealed class Mask_Animi1 : DimBackground;
