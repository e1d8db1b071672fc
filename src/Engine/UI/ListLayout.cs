/*
 * Lines active children up along one axis and centres each across it, using the breadth that the
 * measuring walk found.
 */
namespace SunnyLane.Engine;

/// <summary>Children of any size in one column or one row, centred on its line.</summary>
public sealed class ListLayout : Layout
{
    /// <summary>
    /// The widest child of the latest walk. Placing needs it before its own walk has seen every
    /// child, so a measuring walk must come first.
    /// </summary>
    private float breadth;

    public bool Horizontal { get; set; }

    private protected override Vec Walk(Vec? corner)
    {
        var (length, widest, gap) = (0f, 0f, Horizontal ? Spacing.X : Spacing.Y);
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (!Owner[i].Active)
                continue;
            var size = Owner[i].Size;
            var (along, across) = Horizontal ? (size.X, size.Y) : (size.Y, size.X);
            if (corner is { } topLeft)
                Place(
                    Owner[i],
                    topLeft + (Horizontal ? (length, (across - breadth) / 2) : ((breadth - across) / 2, -length))
                );
            (length, widest) = (length + along + gap, Math.Max(widest, across));
        }
        (length, breadth) = (Math.Max(length - gap, 0), widest);
        // Sizes 10 and 20 with a gap of 5 give a length of 35.
        return Horizontal ? (length, breadth) : (breadth, length);
    }
}
