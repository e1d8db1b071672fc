namespace SunnyLane.Game;

/// <summary>A row of the achievement table.</summary>
public sealed class objinfo_chengjiu : GoalRow;
