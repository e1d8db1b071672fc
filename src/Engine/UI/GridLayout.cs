/*
 * Lays active children out in equal cells, row by row. The base class walks them once to measure
 * and again to place, and both walks count cells alike.
 */
namespace SunnyLane.Engine;

/// <summary>Equal cells in rows of a fixed number of columns.</summary>
public sealed class GridLayout : Layout
{
    public Vec CellSize { get; set; } = (100, 100);
    public int Columns { get; set; } = 1;

    private protected override Vec Walk(Vec? corner)
    {
        var (columns, count, step) = (Math.Max(Columns, 1), 0, CellSize + Spacing);
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            if (!Owner[i].Active)
                continue;
            if (corner is { } topLeft)
            {
                Owner[i].Size = CellSize;
                Place(Owner[i], topLeft + step * (count % columns, -(count / columns)));
            }
            count++;
        }
        // 5 children in 2 columns take 2 by 3 steps, less the trailing spacing.
        return count == 0 ? default : step * (Math.Min(count, columns), (count - 1) / columns + 1) - Spacing;
    }
}
