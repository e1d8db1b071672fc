namespace SunnyLane.Game;

/// <summary>A developer's marker kept in the game: an empty list of pictures.</summary>
public sealed class Sprite_ : Component
{
    public List<Sprite> sprites = [];
}
