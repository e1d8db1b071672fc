namespace SunnyLane.Game;

/// <summary>Passes a map's "Finish" message on to whatever the scene has wired to it.</summary>
public sealed class MapCtrl : Finishable;
