namespace SunnyLane.Game;

/// <summary>How much of the game's time and memory a server may take.</summary>
public static class WebLimits
{
    /// <summary>For a request that holds up the frame.</summary>
    public static TimeSpan BlockingTime { get; set; } = TimeSpan.FromSeconds(3);
    public static TimeSpan BackgroundTime { get; set; } = TimeSpan.FromSeconds(15);
    public static int TextBytes { get; set; } = 1 << 20;
    public static int PictureBytes { get; set; } = 4 << 20;
    public static int PicturePixels { get; set; } = 2048 * 2048;
}
