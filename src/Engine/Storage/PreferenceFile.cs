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
        var exists = File.Exists(path);
        if (exists && TryRead(path) is { } values)
            return values;

        var rescued = File.Exists(spare) ? TryRead(spare) : null;
        var state =
            !exists ? "is missing"
            : rescued is null ? "is unreadable" + AsideAs(SetAside(path, "preferences"))
            : "is unreadable" + AsideAs(Rescue());
        // A spare that cannot be read is kept beside the damaged save, for whoever can mend it.
        if (rescued is null && File.Exists(spare))
            state += ", and its last good copy is unreadable" + AsideAs(SetAside(spare, "preferences.last-good"));
        else if (rescued is null && !exists)
            return [];
        Log.Warn($"{path} {state}; {(rescued is null ? "starting afresh" : "using the last good copy")}.");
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

    private static string AsideAs(string? aside) => aside is null ? "" : $" and was set aside as {aside}";

    /// <summary>Puts the spare in place of the damaged save, which is kept under a new name.</summary>
    private string? Rescue()
    {
        var aside = FreeName("preferences");
        try
        {
            // One step that needs no room, so that neither a kill nor a full disk leaves the folder without a save.
            File.Replace(spare, path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception e) when (Files.IsDiskTrouble(e))
        {
            return null;
        }
    }

    private string? SetAside(string file, string stem)
    {
        var aside = FreeName(stem);
        try
        {
            File.Move(file, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception e) when (Files.IsDiskTrouble(e))
        {
            return null;
        }
    }

    private string FreeName(string stem) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => Path.Combine(folder, $"{stem}.damaged-{n}.json"))
            .First(name => !File.Exists(name));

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
