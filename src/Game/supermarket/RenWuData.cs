namespace SunnyLane.Game;

/// <summary>An upgrade task of the store.</summary>
public sealed class RenWuData(int index, int price = 10, string lockInfo = "", bool isLock = false)
{
    public int index = index;
    public int price = price;
    public bool isOwn;
    public bool isLock = isLock;

    /// <summary>Shown while it is locked.</summary>
    public string lockInfo = lockInfo;
}
