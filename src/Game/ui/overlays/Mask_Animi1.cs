namespace SunnyLane.Game;

/// <summary>A further dim background, which is reached through a field.</summary>
public sealed class Mask_Animi1 : DimBackground;
