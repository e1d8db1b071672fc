namespace SunnyLane.Game;

/// <summary>The scenes that code leads to. The kitchens go by their own names, "lv1" to "lv5".</summary>
public static class SceneNames
{
    public const string Title = "Start";
    public const string Loading = "Loading";
    public const string Town = "Map";
    public const string Opening = "开场";
    public const string Restaurant = "餐馆";

    /// <summary>Whether a list of lower-case names holds the scene that is loaded.</summary>
    public static bool HasCurrentScene(this List<string> names) => names.Contains(Scenes.Current.ToLowerInvariant());

    public static void ToLowerCase(this List<string> names)
    {
        for (var i = 0; i < names.Count; i++)
            names[i] = names[i].ToLowerInvariant();
    }
}
