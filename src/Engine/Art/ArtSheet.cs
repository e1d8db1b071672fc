using System.Collections.Concurrent;

namespace SunnyLane.Engine;

/// <summary>The pictures of one SVG sheet, by id.</summary>
public class ArtSheet(string name)
{
    private readonly ConcurrentDictionary<string, Sprite> sprites = [];

    public string SheetName => name;
    public IEnumerable<string> Ids => SvgSheet.Named(name).Pictures;

    public Sprite this[string id] => sprites.GetOrAdd(id, static (id, sheet) => new VectorSprite(sheet, id), name);

    /// <summary>Reads the sheet's file now rather than at its first picture.</summary>
    public void Read() => SvgSheet.Named(name);

    /// <summary>Reads each of its pictures now, which otherwise the first scene to show one would do.</summary>
    public void Record() => SvgSheet.Named(name).RecordAll();
}
