using System.Text.Json;

namespace SunnyLane.Engine;

/// <summary>
/// The preference store. A key that is absent reads as the fallback, and so does one that holds another type, which is
/// reported and kept as it is until the key is written.
/// </summary>
public static class Prefs
{
    private static readonly HashSet<string> misread = [];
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
        misread.Clear();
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

    private static T Get<T>(string key, T fallback)
    {
        switch (values.GetValueOrDefault(key))
        {
            case null:
                return fallback;
            case T value:
                return value;
            // A whole number is a number all the same.
            case int whole when typeof(T) == typeof(float):
                return (T)(object)(float)whole;
            case var stored:
                if (misread.Add(key))
                    Log.Warn(
                        $"The saved \"{key}\" is {Describe(stored)} where {typeof(T).Name} belongs; it reads as {fallback} and stays as it is."
                    );
                return fallback;
        }
    }

    private static string Describe(object stored) =>
        stored switch
        {
            string words => $"the text \"{words}\"",
            JsonElement json => json.ValueKind.ToString().ToLowerInvariant() + " " + json.GetRawText(),
            _ => $"{stored.GetType().Name} {stored}",
        };

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
