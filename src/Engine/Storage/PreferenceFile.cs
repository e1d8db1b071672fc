using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SunnyLane.Engine;

/// <summary>The preferences on disk: one flat JSON object, and a spare copy to fall back on.</summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string spare = Path.Combine(folder, "preferences.last-good.json");
    private Dictionary<string, object>? newest;
    private Dictionary<string, object>? refused;
    private Task writing = Task.CompletedTask;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var rescued = TryRead(spare);
        var aside = SetAside(forSpare: rescued is not null);
        Log.Warn($"{path} is unreadable{aside}; {(rescued is null ? "starting afresh" : "using the last good copy")}.");
        if (rescued is not null)
            Write(rescued);
        return rescued ?? [];
    }

    /// <summary>Queues a save. If the disk is slow, only the newest of the queued saves is written.</summary>
    public void WriteSoon(Dictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref newest, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref newest, null)!), TaskScheduler.Default);
    }

    /// <summary>Waits for the last save, and tries it once more if the disk refused it.</summary>
    public void Finish()
    {
        writing.Wait();
        if (refused is not null)
            Write(refused);
    }

    private string SetAside(bool forSpare)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json"))
            .First(name => !File.Exists(name));
        try
        {
            // One step that needs no room, so that neither a kill nor a full disk leaves the folder without a save.
            if (forSpare)
                File.Replace(spare, path, aside);
            else
                File.Move(path, aside);
            return $" and was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception e) when (Files.IsDiskTrouble(e))
        {
            return "";
        }
    }

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var json = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = Value(entry.Value);
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || Files.IsDiskTrouble(e))
        {
            return null;
        }
    }

    private static object Value(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.String => json.GetString()!,
            JsonValueKind.Number when json.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when json.TryGetSingle(out var real) && float.IsFinite(real) => real,
            // Not ours, but kept as it is rather than lost.
            _ => json.Clone(),
        };

    private void Write(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
        }
        var bytes = buffer.ToArray();
        refused = Files.TryWrite(path, bytes) ? null : values;
        if (refused is null)
            Files.TryWrite(spare, bytes);
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float real:
                // A whole float keeps its point, or it would come back as an integer.
                var text = real.ToString("R", CultureInfo.InvariantCulture);
                json.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
                break;
            case string words:
                json.WriteStringValue(words);
                break;
            case JsonElement foreign:
                foreign.WriteTo(json);
                break;
        }
    }
}
