namespace SunnyLane.Game;

/// <summary>The zone of a spoon.</summary>
public sealed class DropImage_shaozi : EntryZone<DragImage_shaozi>;
