namespace SunnyLane.Content;

/// <summary>The group names of the games' own sounds.</summary>
internal static class GameSounds
{
    public const string Unlock = "开锁";
}
