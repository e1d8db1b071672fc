namespace SunnyLane.Game;

/// <summary>A step that slides its object off the screen, or in from there.</summary>
public sealed class MoveOutScreen : MotionStep
{
    private const float MoveTime = 1;
    private const float ScreenWidths = 1.5f;

    /// <summary>Where off screen is. Up and down name the way that it comes in: "up" is below the screen.</summary>
    public Direction direction = Direction.Right;
    public bool isOut = true;

    private Vec Away =>
        direction switch
        {
            Direction.Left => -Vec.Right,
            Direction.Right => Vec.Right,
            Direction.Up => -Vec.Up,
            Direction.Down => Vec.Up,
            _ => Vec.Zero,
        };

    protected override Tween Begin()
    {
        var here = This.Position.Flat;
        var outside = here + Away * ScreenWidths * Screen.Width * CoordinateConversion.UIDistance2World;
        MyPlaySound.Play(isOut ? Sfx.Leave : Sfx.Appear);
        if (!isOut)
            This.Position = outside;
        return This.MoveTo(isOut ? outside : here, MoveTime);
    }
}
