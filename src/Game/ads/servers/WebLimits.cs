namespace SunnyLane.Game;

/// <summary>How much of the game's time and memory a server may take.</summary>
public static class WebLimits
{
    /// <summary>A tile's picture is kept no larger, since a list may hold a thousand of them.</summary>
    public const int TileSide = 256;

    /// <summary>Far more than any real privacy text has. Laying out a megabyte would freeze the game.</summary>
    public const int PageLetters = 50_000;

    /// <summary>For a request that holds up the frame.</summary>
    public static TimeSpan BlockingTime { get; set; } = TimeSpan.FromSeconds(3);
    public static TimeSpan BackgroundTime { get; set; } = TimeSpan.FromSeconds(15);
    public static int TextBytes { get; set; } = 1 << 20;
    public static int PictureBytes { get; set; } = 4 << 20;
    public static int PicturePixels { get; set; } = 2048 * 2048;
}
