namespace SunnyLane.Game;

/// <summary>Sets the number block that the level button, the level-up banner and the level panel each have.</summary>
public static class LevelBadge
{
    /// <summary>Shows the level's digit, or "max" at the top level.</summary>
    public static void Show(SceneObject badge, int level)
    {
        var isTop = level >= PlayerLevel.Top;
        badge["shuzi"].Active = badge["lv"].Active = badge["bj"].Active = !isTop;
        badge["max"].Active = isTop;
        foreach (var digit in badge["shuzi"].Children)
            digit.Active = digit.Name == $"{level}";
    }
}
