namespace SunnyLane.Game;

/// <summary>A hand hangs below and to the right of its fingertip. Near those edges of the screen it turns over, so that all of it shows.</summary>
public static class HandTurn
{
    /// <summary>How far a hand reaches from its fingertip, in world units.</summary>
    private static readonly Vec Reach = (1.9f, 2.9f);

    /// <summary>A fingertip this close to the bottom edge still points from a hand that shows whole.</summary>
    private const float Margin = 1.5f;

    /// <summary>Turns a hand that comes near the bottom, a little more the lower it goes, so that it can slide on smoothly.</summary>
    public const float LowestTurn = 80;

    /// <summary>How far into the bottom stretch a fingertip is, from 0 above it to 1 at the screen's edge.</summary>
    public static float Lowness(Vec fingertip)
    {
        var bottom = Reach.Y - Math.Abs((Camera.ToWorld(Screen.Size) - Camera.Position).Y);
        return Math.Clamp((bottom - fingertip.Y) / (Reach.Y - Margin), 0, 1);
    }

    /// <summary>The scale that keeps a hand whole whose fingertip goes no further right and down than this.</summary>
    public static Vec Inward(Vec furthest)
    {
        var corner = Camera.ToWorld(Screen.Size) - Camera.Position;
        var (right, bottom) = (Math.Abs(corner.X) - Reach.X, Reach.Y - Math.Abs(corner.Y));
        return (furthest.X > right ? -1 : 1, furthest.Y < bottom ? -1 : 1, 1);
    }
}
