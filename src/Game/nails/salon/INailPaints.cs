namespace SunnyLane.Game;

/// <summary>
/// Where the salon's brushes get their paints: each is the whole nail as that brush paints it, too big to make while
/// a frame waits, so a shape's paints are begun as soon as the shape is picked and fetched as each step begins.
/// </summary>
public interface INailPaints
{
    /// <summary>Begins making a shape's paints, unless they are made or on their way.</summary>
    void Prepare(int shape);

    /// <summary>Begins making the paints of one layer kind for a shape.</summary>
    void Prepare(string kind, int shape);

    /// <summary>The paints of a layer kind for a shape, waiting for them if they are not made yet.</summary>
    Sprite[] Of(string kind, int shape);
}
