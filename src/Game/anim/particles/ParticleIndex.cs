namespace SunnyLane.Game;

/// <summary>The places in the particle list, which is the same in every scene.</summary>
public static class ParticleIndex
{
    public const int StepDone = 0;
    public const int LevelDone = 1;
    public const int StartButton = 2;
    public const int ProgressMark = 3;
    public const int Seasoning = 6;
    public const int Water = 8;
    public const int Oil = 12;
    public const int Coins = 14;
    public const int Celebration = 16;
    public const int FryingDone = 17;
}
