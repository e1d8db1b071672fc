namespace SunnyLane.Game;

/// <summary>Finds trophies in a rack: an object whose children are groups, each a backing and then three trophies.</summary>
public static class Trophies
{
    public const int PerGroup = 3;

    /// <summary>Switches an achievement's trophy and its group on or off, and gives both.</summary>
    public static (SceneObject Group, SceneObject Trophy) Switch(
        SceneObject rack,
        int achievement,
        bool on,
        int firstGroup = 0
    )
    {
        var group = rack[firstGroup + achievement / PerGroup];
        var trophy = group[1 + achievement % PerGroup];
        group.Active = trophy.Active = on;
        return (group, trophy);
    }
}
