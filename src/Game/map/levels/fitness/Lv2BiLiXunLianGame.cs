namespace SunnyLane.Game;

/// <summary>Arm curls with a dumbbell, one of the fitness level's repetition exercises.</summary>
public sealed class Lv2BiLiXunLianGame : Lv2RepetitionGame;
