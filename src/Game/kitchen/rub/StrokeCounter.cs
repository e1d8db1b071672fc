namespace SunnyLane.Game;

/// <summary>Counts a stroke each time that something has moved far enough from where the last one ended.</summary>
public abstract class StrokeCounter : Finishable
{
    /// <summary>In world units, along either axis.</summary>
    public const float StrokeLength = 0.5f;

    public float vector3X;
    public float vector3Y;
    public int num;
    public float maxNum = 20;

    /// <summary>Raised at every further move once the strokes are complete, until a level switches the counter off.</summary>
    public CallbackEvent finishEvent = new();

    protected bool IsComplete => num >= maxNum;

    protected bool CountStroke(Vec at)
    {
        if (Math.Abs(vector3X - at.X) <= StrokeLength && Math.Abs(vector3Y - at.Y) <= StrokeLength)
            return false;
        (vector3X, vector3Y) = (at.X, at.Y);
        num++;
        return true;
    }
}
