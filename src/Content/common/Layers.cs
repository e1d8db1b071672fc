namespace SunnyLane.Content;

/// <summary>The drawing orders of what outlives scenes. A scene's own orders stay below them all.</summary>
public static class Layers
{
    public const int Purse = 500;
    public const int Promotion = 550;
    public const int AdViews = 600;
    public const int Loader = 1000;
    public const int Host = 1100;
}
