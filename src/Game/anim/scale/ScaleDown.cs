namespace SunnyLane.Game;

/// <summary>A marker that scenes may carry. It scales nothing.</summary>
public sealed class ScaleDown : Component;
