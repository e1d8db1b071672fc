/*
 * Paints and swatches are cached as tasks: the Prepare methods start the work early, and Of and
 * Swatches return the result, blocking the caller if it is not ready. The dictionaries have no
 * lock, so calls belong on one thread; only the painting runs on workers.
 */
namespace SunnyLane.Content;

/// <summary>
/// The full-size paints of one visit, each made on a worker when first asked for: a scene holds its set, so that the
/// paints go with the scene.
/// </summary>
public sealed class NailPaintSet : INailPaints
{
    private static readonly string[] Kinds = [MeiJia.BaseCoat, MeiJia.Colour, MeiJia.Glitter, MeiJia.Pattern];
    private static readonly string[] Swatched = [MeiJia.Colour, MeiJia.Glitter, MeiJia.Pattern];

    private readonly Dictionary<(string Kind, int Shape, int Colour), Task<Sprite>> making = [];
    private readonly Dictionary<(string Kind, int Shape), Task<Sprite[]>> swatches = [];

    public int Count(string kind) => NailPaints.Count(kind);

    public void Prepare(int shape)
    {
        // Colour 0 is valid for each kind, and is the base coat's only paint.
        foreach (var kind in Kinds)
            Prepare(kind, shape, 0);
        foreach (var kind in Swatched)
            PrepareSwatches(kind, shape);
    }

    public void Prepare(string kind, int shape, int colour) => Making(kind, shape, colour);

    /// <summary>
    /// Also true for a task that failed, in which case Of throws.
    /// </summary>
    public bool IsMade(string kind, int shape, int colour) =>
        making.TryGetValue((kind, shape, colour), out var task) && task.IsCompleted;

    public Sprite Of(string kind, int shape, int colour) => Making(kind, shape, colour).Result;

    /// <summary>
    /// Work already running is not cancelled; its result is dropped, and the next request paints
    /// afresh.
    /// </summary>
    public void Forget(string kind, int shape, int colour) => making.Remove((kind, shape, colour));

    public void KeepOnly(int shape)
    {
        // Keys are listed first, so that nothing is removed from a dictionary while it is being
        // walked.
        foreach (var key in making.Keys.Where(key => key.Shape != shape).ToList())
            making.Remove(key);
        foreach (var key in swatches.Keys.Where(key => key.Shape != shape).ToList())
            swatches.Remove(key);
    }

    public void PrepareSwatches(string kind, int shape) => SwatchesMaking(kind, shape);

    public Sprite[] Swatches(string kind, int shape) => SwatchesMaking(kind, shape).Result;

    private Task<Sprite> Making(string kind, int shape, int colour)
    {
        // The task is stored before it finishes, so repeated requests share one painting; a failed
        // one stays until removed.
        if (!making.TryGetValue((kind, shape, colour), out var task))
            making[(kind, shape, colour)] = task = Task.Run(() => NailPaints.Make(kind, shape, colour));
        return task;
    }

    // Those kept since launch are handed out at once; the others are the visit's.
    private Task<Sprite[]> SwatchesMaking(string kind, int shape)
    {
        // Shape 2's polishes come from here, made on the calling thread if not yet kept; its
        // glitters go to a worker below.
        if (NailPaints.AreKept(kind, shape))
            return Task.FromResult(NailPaints.Swatches(kind, shape));
        if (!swatches.TryGetValue((kind, shape), out var task))
            swatches[(kind, shape)] = task = Task.Run(() => NailPaints.Swatches(kind, shape));
        return task;
    }
}
