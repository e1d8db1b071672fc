/*
 * Turns a laid-out item into one JSON text and back. FromGameObject copies the name and the local
 * transform, and FromJson rebuilds the record from text. Both directions share Format, whose
 * converter stores a vector as an object with x, y and z. GameObjectSL swaps in the template's
 * name before it writes, and finds the template by that name on load.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SunnyLane.Game;

/// <summary>The saved record of one laid-out item.</summary>
public sealed record GameObjectInfoJson
{
    private static readonly JsonSerializerOptions Format = new() { Converters = { new VecConverter() } };

    public string name { get; init; } = "";
    public Vec localPos { get; init; }
    public Vec localAngle { get; init; }
    /// <summary>
    /// Text that lacks this field leaves the item at its normal size, because the initializer then
    /// stands.
    /// </summary>
    public Vec localScale { get; init; } = Vec.One;

    public static GameObjectInfoJson FromGameObject(SceneObject item) =>
        new()
        {
            name = item.Name,
            localPos = item.LocalPosition,
            localAngle = item.LocalAngles,
            localScale = item.LocalScale,
        };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static GameObjectInfoJson FromJson(string json) =>
        JsonSerializer.Deserialize<GameObjectInfoJson>(json, Format) ?? throw new JsonException("The record is null.");

    public static string ToJson(SceneObject item) => FromGameObject(item).ToJson();

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    private readonly record struct Axes(float x, float y, float z);

    private sealed class VecConverter : JsonConverter<Vec>
    {
        public override Vec Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // An axis missing from the text becomes 0, so an object with only x = 2 gives (2, 0,
            // 0).
            var (x, y, z) = JsonSerializer.Deserialize<Axes>(ref reader);
            return (x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vec value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes(value.X, value.Y, value.Z));
    }
}
