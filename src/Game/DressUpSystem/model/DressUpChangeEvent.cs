namespace SunnyLane.Game;

/// <summary>Raised with the type name and the item name whenever an item is changed.</summary>
public sealed class DressUpChangeEvent : CallbackEvent<string, string>;
