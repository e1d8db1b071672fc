namespace SunnyLane.Game;

// Asking what has been painted where.
public partial class ImageChange
{
    /// <summary>Pixels to a world unit.</summary>
    public float pixelScale = 1;

    public int ToPixel(float length) => Maths.Round(pixelScale * length);

    /// <summary>Clear outside the texture.</summary>
    public Colour GetPixel(int x, int y) => IsOnMap(x, y) ? Map[x, y].ToColour() : Colour.Clear;

    public bool IsEmpty(int x, int y) => GetPixel(x, y).A <= zeroValue;

    /// <summary>Whether a block of pixels around one is empty.</summary>
    public bool IsEmpty(int x, int y, int blockWidth, int blockHeight)
    {
        var columns = Enumerable.Range(x - blockWidth / 2, blockWidth / 2 * 2);
        var rows = Enumerable.Range(y - blockHeight / 2, blockHeight / 2 * 2);
        return rows.All(row => columns.All(column => IsEmpty(column, row)));
    }

    public bool IsEmpty(int x, int y, float worldWidth, float worldHeight) =>
        IsEmpty(x, y, ToPixel(worldWidth), ToPixel(worldHeight));

    public Point WorldToMapPoint(Vec worldPos) =>
        new(ToPixel(worldPos.X - Owner.Position.X), ToPixel(worldPos.Y - Owner.Position.Y));

    public Vec MapToWorldPos(Point point) => Owner.Position + new Vec(point.x, point.y) / pixelScale;
}
