/*
 * Turns a puzzle piece's record into JSON text and back. Writing builds the text by hand, passing
 * each coordinate through one number formatter; reading parses it and checks each vector, and any
 * malformed record comes back as null with a message instead of an exception.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SunnyLane.Game;

/// <summary>A puzzle piece as it is stored: which piece, and its local position, angles and scale.</summary>
public readonly record struct PuzzleItemData(string key, Vec position, Vec angle, Vec scale)
{
    /// <summary>The record as JSON, its members in a fixed order and its numbers in plain decimals.</summary>
    public string ToJson()
    {
        var text = new StringBuilder("{\"key\":");
        // The serializer adds the quotes and escapes the key, so a quote mark inside it cannot
        // break the text.
        text.Append(JsonSerializer.Serialize(key));
        foreach (
            var (name, value) in (ReadOnlySpan<(string, Vec)>)
                [("position", position), ("angle", angle), ("scale", scale)]
        )
            text.Append($",\"{name}\":{{\"x\":{Number(value.X)},\"y\":{Number(value.Y)},\"z\":{Number(value.Z)}}}");
        return text.Append('}').ToString();
    }

    /// <summary>Reads a record, or says what is wrong with it.</summary>
    public static PuzzleItemData? FromJson(string json, out string trouble)
    {
        trouble = "";
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var key = root.GetProperty("key").GetString() ?? throw new FormatException("no key");
            return new(key, Vector(root, "position"), Vector(root, "angle"), Vector(root, "scale"));
        }
        catch (Exception fault)
            when (fault is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            // A missing member, a wrong kind of value, a null key and broken JSON all end here;
            // trouble stays empty on success.
            trouble = fault.Message;
            return null;
        }
    }

    private static Vec Vector(JsonElement root, string name)
    {
        var vector = root.GetProperty(name);
        var (x, y, z) = (
            vector.GetProperty("x").GetSingle(),
            vector.GetProperty("y").GetSingle(),
            vector.GetProperty("z").GetSingle()
        );
        // A number too large for a float, such as 1e50, reads as infinity and is refused here.
        return float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z)
            ? new(x, y, z)
            : throw new FormatException($"{name} is not a number");
    }

    private static string Number(float value)
    {
        var shortest = value.ToString("R", CultureInfo.InvariantCulture);
        // 0.00001 comes out as "1E-05" and is rewritten as "0.00001"; this form keeps at most ten
        // decimals, so tinier values become zero.
        return shortest.Contains('E') ? value.ToString("0.##########", CultureInfo.InvariantCulture) : shortest;
    }
}
