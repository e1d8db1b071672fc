using System.Text.Json;

namespace SunnyLane.Game;

/// <summary>A JSON object from a server. A field that is missing, or of another kind than asked for, reads as null.</summary>
public sealed class ServerData
{
    private readonly JsonElement fields;

    private ServerData(JsonElement fields) => this.fields = fields;

    public static ServerData? Parse(string reply)
    {
        try
        {
            return Of(JsonElement.Parse(reply));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Servers write the same field now as a text and now as a number, so this takes both.</summary>
    public string? Text(string name)
    {
        try
        {
            return Field(name) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } value
                ? value.ToString()
                : null;
        }
        catch (InvalidOperationException)
        {
            // An escape that is half a surrogate pair.
            return null;
        }
    }

    public ServerData? Child(string name) => Of(Field(name));

    /// <summary>The items of an array, with null for each that is no object.</summary>
    public List<ServerData?>? Items(string name) =>
        Field(name) is { ValueKind: JsonValueKind.Array } array ? [.. array.EnumerateArray().Select(Of)] : null;

    /// <summary>The "data" of a reply whose "status" is the good one.</summary>
    internal static ServerData? DataOf(string reply, string goodStatus)
    {
        if (Parse(reply) is { } root && root.Text("status") == goodStatus && root.Child("data") is { } data)
            return data;
        Log.Warn("获取数据失败");
        return null;
    }

    private static ServerData? Of(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? new(element) : null;

    private JsonElement Field(string name)
    {
        try
        {
            return fields.TryGetProperty(name, out var value) ? value : default;
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }
}
