namespace SunnyLane.Game;

/// <summary>What a tagged object is.</summary>
public enum DressUpLayer
{
    /// <summary>A type button.</summary>
    Class1,

    /// <summary>An item button.</summary>
    Class2,

    /// <summary>A part shown on the model.</summary>
    Entity,
}
