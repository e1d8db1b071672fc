namespace SunnyLane.Content;

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the save lives. Null keeps it in memory only.</summary>
    public string? DataFolder { get; init; }
    public required string CacheFolder { get; init; }
    public int? Seed { get; init; }
    public MyADManager.ADType Edition { get; init; } = MyADManager.ADType.Kalmor;
    public CompanyType Brand { get; init; } = CompanyType.Telvan;
    public Uri? PromoServer { get; init; }
    public Uri? AdvertServer { get; init; }
}
