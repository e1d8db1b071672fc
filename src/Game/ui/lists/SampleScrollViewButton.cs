namespace SunnyLane.Game;

/// <summary>Marks a button of a list.</summary>
public sealed class SampleScrollViewButton : Component;
