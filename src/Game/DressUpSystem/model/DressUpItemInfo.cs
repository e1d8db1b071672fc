namespace SunnyLane.Game;

/// <summary>A tag that gives an item's id and dress type as numbers.</summary>
public sealed class DressUpItemInfo : Component
{
    public int id;
    public int dressType;
}
