namespace SunnyLane.Game;

/// <summary>Four numbers that a scene sets on an object for other components to read.</summary>
public sealed class DataInt : Component
{
    public int TypeId;
    public int Index;
    public int intValue1;
    public int intValue2;
}
