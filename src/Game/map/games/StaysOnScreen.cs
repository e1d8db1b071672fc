namespace SunnyLane.Game;

/// <summary>
/// Keeps a group of controls whole on the screen: it sits at its parent's place, moved in only as far as its reach
/// would otherwise cross an edge. The puzzle arm's slider and knob follow a piece that may stand near any edge.
/// </summary>
public sealed class StaysOnScreen : Component
{
    /// <summary>What it covers, around its own origin, in its parent's units.</summary>
    public Box reach;

    protected override void OnLateFrame()
    {
        if (Owner.Parent is not { } parent)
            return;
        var low = parent.ToWorld((reach.Left, reach.Bottom));
        var high = parent.ToWorld((reach.Right, reach.Top));
        var screen = Box.Between(Camera.ToWorld(Vec.Zero), Camera.ToWorld(Screen.Size));
        var shift = new Vec(
            Inward(low.X, high.X, screen.Left, screen.Right),
            Inward(low.Y, high.Y, screen.Bottom, screen.Top)
        );
        Owner.Position = parent.Position.Flat + shift;
    }

    /// <summary>How far a span must move to lie within the bounds; a span wider than them keeps its low end in.</summary>
    private static float Inward(float low, float high, float min, float max) =>
        low < min ? min - low
        : high > max ? Math.Max(max - high, min - low)
        : 0;
}
