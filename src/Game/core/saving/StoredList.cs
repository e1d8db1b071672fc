namespace SunnyLane.Game;

/// <summary>A list kept in one preference, every item followed by its separator.</summary>
public static class StoredList
{
    public static string[] Read(string key, string separator = ",") =>
        Prefs.GetString(key).Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static void Write(string key, IEnumerable<string> items, string separator = ",") =>
        Prefs.SetString(key, string.Concat(items.Select(item => item + separator)));
}
