namespace SunnyLane.Game;

/// <summary>A general event on the bus, known by its name alone.</summary>
public readonly record struct GameEvent(string EventName);
