namespace SunnyLane.Game;

/// <summary>Which preset shows and hides a thing.</summary>
public enum DisplayAnimType
{
    /// <summary>Slides in from the left.</summary>
    Move,

    /// <summary>Slides in from the left with a flip.</summary>
    Move2,

    /// <summary>Comes from the top, and leaves there.</summary>
    MoveUp,

    /// <summary>Comes from the bottom, and leaves there.</summary>
    MoveDown,

    /// <summary>Comes from the right, and leaves there.</summary>
    MoveRight,
    Fade,
    FadeFast,
    Scale,

    /// <summary>The scene supplies the descriptors.</summary>
    DIY = 99,
}
