namespace SunnyLane.Game;

/// <summary>Compares the two cakes with the two ordered shapes, which may be made in either order.</summary>
public static class MouldMatch
{
    private const int NotMade = -1;

    /// <summary>Whether each ordered shape has been served.</summary>
    public static (bool First, bool Second) Judge(int ordered1, int ordered2, int made1, int made2)
    {
        if (ordered1 == made1)
            return (true, ordered2 == made2);
        if (ordered1 == made2)
            return (true, ordered2 == made1);
        return (false, ordered2 == made1 || ordered2 == made2);
    }

    /// <summary>The same while cooking: a single cake decides one slot and leaves the other open (null).</summary>
    public static (bool? First, bool? Second) SoFar(int ordered1, int ordered2, int made1, int made2)
    {
        var (first, second) = Judge(ordered1, ordered2, made1, made2);
        if (made1 != NotMade && made2 != NotMade)
            return (first, second);
        if (first)
            return (true, null);
        if (second)
            return (null, true);
        return made1 == NotMade ? (null, false) : (false, null);
    }
}
