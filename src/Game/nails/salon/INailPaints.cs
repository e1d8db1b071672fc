namespace SunnyLane.Game;

/// <summary>
/// Where the salons' brushes get their paints: each is the whole nail as one brush paints it, too big to make while a
/// frame waits and too big to keep in dozens, so a paint is begun on a worker as soon as it may be wanted, and let go
/// once nothing paints with it.
/// </summary>
public interface INailPaints
{
    /// <summary>How many paints a layer kind offers: its panel's choices.</summary>
    int Count(string kind);

    /// <summary>Begins what a shape's steps start with: each kind's first paint, and the panels' swatches.</summary>
    void Prepare(int shape);

    /// <summary>Begins making one paint, unless it is made or on its way.</summary>
    void Prepare(string kind, int shape, int colour);

    bool IsMade(string kind, int shape, int colour);

    /// <summary>A paint, waiting for it if it is not made yet.</summary>
    Sprite Of(string kind, int shape, int colour);

    /// <summary>Lets go of a paint; whoever paints with it still has it.</summary>
    void Forget(string kind, int shape, int colour);

    /// <summary>Lets go of every paint and swatch of the other shapes.</summary>
    void KeepOnly(int shape);

    /// <summary>Begins making the small pictures of a kind's paints for a shape, unless they are made.</summary>
    void PrepareSwatches(string kind, int shape);

    /// <summary>The small pictures of a kind's paints for a shape, as a panel shows them.</summary>
    Sprite[] Swatches(string kind, int shape);
}
