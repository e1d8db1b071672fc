namespace SunnyLane.Game;

/// <summary>Leg raises, one of the fitness level's repetition exercises.</summary>
public sealed class Lv2LianTuiGame : Lv2RepetitionGame;
