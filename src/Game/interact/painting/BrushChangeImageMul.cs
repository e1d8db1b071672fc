namespace SunnyLane.Game;

/// <summary>Stands for a painting step that only passes on its finish.</summary>
public sealed class BrushChangeImageMul : Finishable;
