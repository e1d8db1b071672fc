namespace SunnyLane.Game;

/// <summary>The zone of a plain carried picture.</summary>
public sealed class DropImage_0 : EntryZone<DragImage_0>;
