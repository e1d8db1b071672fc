namespace SunnyLane.Game;

/// <summary>A hand hangs below and to the right of its fingertip. Near those edges of the screen it turns over, so that all of it shows.</summary>
public static class HandTurn
{
    /// <summary>How far a hand reaches from its fingertip, in world units.</summary>
    private static readonly Vec Reach = (1.8f, 2.1f);

    /// <summary>The scale that keeps a hand whole whose fingertip goes no further right and down than this.</summary>
    public static Vec Inward(Vec furthest)
    {
        var corner = Camera.ToWorld(Screen.Size) - Camera.Position;
        var (right, bottom) = (Math.Abs(corner.X) - Reach.X, Reach.Y - Math.Abs(corner.Y));
        return (furthest.X > right ? -1 : 1, furthest.Y < bottom ? -1 : 1, 1);
    }
}
