/*
 * Compares the object's position each frame with the last one noted, and shows the picture for the
 * dominant axis of the movement. Nothing changes while the object rests, so the last direction
 * stays in view.
 */
namespace SunnyLane.Game;

/// <summary>Shows one of four pictures, by the way that its object is moving.</summary>
public sealed class MoveItemAnim : Component
{
    private const float LeastMove = 10 * CoordinateConversion.UIDistance2World;

    public SceneObject? up,
        down,
        left,
        right;
    public Direction lastDirection = Direction.Null;
    public Vec lastPos;

    protected override void OnStart() => lastPos = Owner.Position;

    protected override void OnFrame()
    {
        var move = Owner.Position - lastPos;
        // lastPos stays put on small steps, so slow movement adds up until it passes the
        // threshold.
        if (move.Length <= LeastMove)
            return;
        lastPos = Owner.Position;
        // A tie counts as vertical: equal parts right and down give Down.
        if (Math.Abs(move.X) > Math.Abs(move.Y))
            Face(move.X > 0 ? Direction.Right : Direction.Left);
        else
            Face(move.Y > 0 ? Direction.Up : Direction.Down);
    }

    private void Face(Direction direction)
    {
        if (direction == lastDirection)
            return;
        lastDirection = direction;
        left.SetActive(direction == Direction.Left);
        right.SetActive(direction == Direction.Right);
        up.SetActive(direction == Direction.Up);
        down.SetActive(direction == Direction.Down);
    }
}
