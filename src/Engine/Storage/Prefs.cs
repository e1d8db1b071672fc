namespace SunnyLane.Engine;

/// <summary>The preference store. A key that is absent or holds another type reads as the fallback.</summary>
public static class Prefs
{
    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static bool changed;

    public static IReadOnlyDictionary<string, object> All => values;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    // JSON cannot hold NaN or infinity.
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Reads the store of a folder. Without one the store lives in memory only.</summary>
    public static void Open(string? folder)
    {
        Close();
        file = folder is null ? null : new PreferenceFile(folder);
        values = file?.Read() ?? [];
    }

    /// <summary>Hands the changes made so far to the background writer, as one save.</summary>
    public static void Commit()
    {
        if (changed)
            file?.WriteSoon(new Dictionary<string, object>(values));
        changed = false;
    }

    /// <summary>Saves what is pending and waits until it is on disk.</summary>
    public static void Close()
    {
        Commit();
        file?.Finish();
        file = null;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
