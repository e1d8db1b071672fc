namespace SunnyLane.Game;

/// <summary>One of the maker's other games, as either server lists it.</summary>
/// <param name="Link">What the host is handed to open or download it.</param>
/// <param name="Road">
/// <see cref="DownloadRoad"/> if the host may download it itself. The domestic server also marks that road "1", which
/// its readers turn into <see cref="DownloadRoad"/>.
/// </param>
public sealed record RecommendedApp(
    string Name,
    string Link,
    string ImageUrl,
    string Package,
    string Road,
    string? Code = null
)
{
    public const string DownloadRoad = "2";
    internal const int MostInAList = 1000;
    private const int LongestName = 48;

    internal static RecommendedApp? FromDomestic(ServerData entry)
    {
        var link = entry.Text("app_link");
        return Read(entry, link, link?[(link.IndexOf('=') + 1)..], entry.Text("is_recommend") ?? "");
    }

    /// <summary>A domestic entry's road, with its "1" read as <see cref="DownloadRoad"/>.</summary>
    public static string DomesticRoad(string road) => road == "1" ? DownloadRoad : road;

    internal static RecommendedApp? FromOverseas(ServerData entry) =>
        Read(entry, entry.Text("app_url"), entry.Text("app_bag"), entry.Text("tag_name") ?? "");

    /// <summary>The whole entries among a reply's "apps". Null if there is no such list, or only broken entries in it.</summary>
    internal static List<RecommendedApp>? ListIn(ServerData? data, Func<ServerData, RecommendedApp?> read)
    {
        if (data?.Items("apps") is not { } entries)
            return null;
        List<RecommendedApp> apps = [.. entries.OfType<ServerData>().Select(read).OfType<RecommendedApp>()];
        if (apps.Count < entries.Count)
            Log.Warn($"{entries.Count - apps.Count} of the server's {entries.Count} apps are incomplete.");
        return apps.Count == 0 && entries.Count > 0 ? null : [.. apps.Take(MostInAList)];
    }

    private static RecommendedApp? Read(ServerData entry, string? link, string? package, string road) =>
        (entry.Text("app_name"), entry.Text("app_image"), link, package) is ({ } name, { } image, not null, not null)
            ? new(Shortened(name), link, image, package, road, entry.Text("app_code"))
            : null;

    private static string Shortened(string name) => string.Concat(name.EnumerateRunes().Take(LongestName));
}
