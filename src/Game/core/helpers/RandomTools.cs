namespace SunnyLane.Game;

/// <summary>A weighted coin toss.</summary>
public static class RandomTools
{
    public static bool GetBool(float successRate) => Dice.Range(0f, 1f) < successRate;
}
