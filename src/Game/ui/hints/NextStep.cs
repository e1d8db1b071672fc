namespace SunnyLane.Game;

/// <summary>Marks a control as what to do next whenever it can be touched. The idle hint points at the first that can.</summary>
public sealed class NextStep : Component { }
