namespace SunnyLane.Content;

/// <summary>
/// The full-size paints of one visit, made on workers: a scene holds its set, so that the paints go with the scene.
/// </summary>
public sealed class NailPaintSet : INailPaints
{
    private static readonly string[] Kinds = [MeiJia.BaseCoat, MeiJia.Colour, MeiJia.Glitter, MeiJia.Pattern];

    private readonly Dictionary<(string Kind, int Shape), Task<Sprite[]>> making = [];

    public void Prepare(int shape)
    {
        foreach (var kind in Kinds)
            Making(kind, shape);
    }

    public void Prepare(string kind, int shape) => Making(kind, shape);

    public Sprite[] Of(string kind, int shape) => Making(kind, shape).Result;

    private Task<Sprite[]> Making(string kind, int shape)
    {
        if (!making.TryGetValue((kind, shape), out var task))
            making[(kind, shape)] = task = Task.Run(() => NailPaints.Make(kind, shape));
        return task;
    }
}
