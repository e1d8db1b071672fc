namespace SunnyLane.Game;

/// <summary>A developer's marker kept in the game. It does nothing.</summary>
public sealed class TextureEditor : Component;
