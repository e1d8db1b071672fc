namespace SunnyLane.Game;

/// <summary>Sit-ups, one of the fitness level's repetition exercises.</summary>
public sealed class Lv2YangWoQiZuoGame : Lv2RepetitionGame;
