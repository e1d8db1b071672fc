using System.Text.Json;

namespace SunnyLane.Drive;

/// <summary>Compares saved values as what they hold, so that an array or an object read back equals what was saved.</summary>
internal sealed class SavedValue : IEqualityComparer<KeyValuePair<string, object>>
{
    public static readonly SavedValue Comparer = new();

    public bool Equals(KeyValuePair<string, object> a, KeyValuePair<string, object> b) =>
        a.Key == b.Key
        && (a.Value, b.Value) switch
        {
            (JsonElement x, JsonElement y) => JsonElement.DeepEquals(x, y),
            var (x, y) => Equals(x, y),
        };

    public int GetHashCode(KeyValuePair<string, object> pref) => pref.Key.GetHashCode(StringComparison.Ordinal);
}
