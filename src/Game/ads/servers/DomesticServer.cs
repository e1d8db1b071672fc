using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>The requests of the domestic promotion server. They hold up the frame, and give null after any failure.</summary>
public static class DomesticServer
{
    /// <summary>The server's lists, by their numbers.</summary>
    public enum AppList
    {
        Dialogs = 1,
        Top = 2,
        Sub = 5,
    }

    private static string SourceSuffix =>
        Instance?.aDType switch
        {
            ADType.Zandu => "&source_id=3",
            ADType.Pemra => "&source_id=4",
            _ => "",
        };

    /// <param name="needsCount">Whether a reply without a whole number in "num" counts as unreadable.</param>
    public static List<RecommendedApp>? FetchApps(AppList list, bool needsCount = true)
    {
        var data = Get($"/port/api/appList?type={(int)list}{SourceSuffix}");
        return needsCount && !int.TryParse(data?.Text("num"), out _)
            ? null
            : RecommendedApp.ListIn(data, RecommendedApp.FromDomestic);
    }

    /// <summary>The privacy text, in HTML.</summary>
    public static string? FetchPrivacyText() => Get("/port/api/protocal?p_type=1")?.Text("p_content");

    public static void ReportStart(string appId)
    {
        if (PromoServers.Promo is { } server)
            HttpPostAndGet.HttpPost(server.At("/port/api/setIp?app_id=" + Uri.EscapeDataString(appId)), "", "");
    }

    private static ServerData? Get(string path) =>
        PromoServers.Promo is { } server ? ServerData.DataOf(HttpPostAndGet.HttpGet(server.At(path)), "success") : null;
}
