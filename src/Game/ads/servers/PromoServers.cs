namespace SunnyLane.Game;

/// <summary>Where the maker's servers are. One that has no address is never asked.</summary>
public static class PromoServers
{
    /// <summary>The domestic promotion server.</summary>
    public static Uri? Promo { get; set; }

    /// <summary>The overseas advert server.</summary>
    public static Uri? Advert { get; set; }

    /// <summary>The web front of the app store, on platforms that have one.</summary>
    public static Uri? AppStore { get; set; }

    internal static string At(this Uri server, string path) => server.GetLeftPart(UriPartial.Path).TrimEnd('/') + path;
}
