namespace SunnyLane.Engine;

/// <summary>A picture.</summary>
public sealed class Sprite;
