namespace SunnyLane.Engine;

/// <summary>Keeps an object and all below it out of the player's photos.</summary>
public sealed class LeftOutOfPhotos : Component;
