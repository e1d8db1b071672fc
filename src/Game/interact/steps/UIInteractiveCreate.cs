namespace SunnyLane.Game;

/// <summary>A marker that scenes may carry beside their step chains. It does nothing.</summary>
public sealed class UIInteractiveCreate : Component;
