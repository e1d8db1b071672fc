namespace SunnyLane.Game;

/// <summary>A button of the settings fan, and its slots in the closed and the open fan.</summary>
public sealed class ButtonItem : Component
{
    public enum Direction
    {
        horizonta,
        vertical,
    }

    public ButtonDisplayInfo displayInfo1 = new();
    public ButtonDisplayInfo displayInfo2 = new();

    /// <summary>A slot: so many places to the right of the settings button, or below it.</summary>
    public sealed class ButtonDisplayInfo
    {
        public Direction direction = Direction.vertical;
        public int index;
        public bool isDisplay;

        public Vec Position(float space) => direction == Direction.horizonta ? (space * index, 0) : (0, -space * index);
    }
}
