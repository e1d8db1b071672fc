namespace SunnyLane.Game;

/// <summary>Carries the key of an item that is earned by signing in.</summary>
public sealed class QianDaoName : Component
{
    public string name_key = "";
}
