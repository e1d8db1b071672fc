namespace SunnyLane.Game;

/// <summary>The zone of a coffee bean.</summary>
public sealed class DropImage_kafeidou : EntryZone<DragImage_kafeidou>;
