namespace SunnyLane.Game;

/// <summary>A marker that scenes may carry. It hides nothing.</summary>
public sealed class HideAnim : Component;
