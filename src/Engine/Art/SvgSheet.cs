using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SunnyLane.Engine;

/// <summary>
/// An SVG file that holds many pictures, each a symbol whose view box is its size. A reference is looked up in its own
/// sheet, then in the palette; "other.svg#id" names another sheet.
/// </summary>
internal sealed partial class SvgSheet
{
    private const string Palette = "palette";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly ConcurrentDictionary<string, Lazy<SvgSheet>> sheets = [];

    /// <summary>All the game's art takes about 4.5 MB, recorded.</summary>
    private static readonly Recordings recorded = new(8 * 1024 * 1024);

    private readonly string name;
    private readonly Dictionary<string, Definition> byId = [];

    private SvgSheet(string name)
    {
        this.name = name;
        var text = Assets.Text(name + ".svg") ?? throw new FileNotFoundException($"There is no art sheet \"{name}\".");
        foreach (var element in XElement.Parse(text).Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !byId.TryAdd(id, new Definition(element)))
                throw new InvalidDataException($"{name}.svg uses the id \"{id}\" twice.");
        }
    }

    public IEnumerable<string> Pictures => byId.Keys.Where(Has);

    public static SvgSheet Named(string name) =>
        sheets.GetOrAdd(name, static name => new Lazy<SvgSheet>(() => new SvgSheet(name))).Value;

    public bool Has(string id) => byId.GetValueOrDefault(id)?.IsPicture ?? false;

    /// <summary>A picture's left, top, width and height.</summary>
    public float[] ViewBox(string id) => byId[id].ViewBox;

    /// <summary>A picture's nine-slice borders as written: none, one or four numbers.</summary>
    public float[] Slice(string id) => byId[id].Slice;

    /// <summary>Draws a picture so that its view box fills a bitmap of the given size.</summary>
    public SKBitmap Rasterise(string id, int width, int height)
    {
        var box = ViewBox(id);
        var picture = Recording(id);
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / box[2], height / box[3]);
        canvas.DrawPicture(picture);
        // Once dropped from the recordings, only this holds it, and its finaliser must not run mid-draw.
        GC.KeepAlive(picture);
        return bitmap;
    }

    /// <summary>Records every picture that is not yet, so that drawing one later only replays it.</summary>
    public void RecordAll()
    {
        foreach (var id in Pictures)
            Recording(id);
    }

    private SKPicture Recording(string id) => recorded.Get($"{name}#{id}", () => Record(id, ViewBox(id)));

    /// <summary>Reads a picture into a recording of its own, which outlives the reader.</summary>
    private SKPicture Record(string id, float[] box)
    {
        using var svg = new SKSvg();
        var read = svg.FromSvg(Standalone(id, box));
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(box[2], box[3])).DrawPicture(read);
        return recorder.EndRecording();
    }

    /// <summary>A document with the picture and only the definitions that it needs.</summary>
    private string Standalone(string id, float[] box)
    {
        var defs = new XElement(Svg + "defs");
        var top = Include(id, defs, []);
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box[2]),
            new XAttribute("height", box[3]),
            new XAttribute("viewBox", string.Join(' ', box)),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            defs,
            new XElement(Svg + "use", new XAttribute("href", "#" + top))
        ).ToString(SaveOptions.DisableFormatting);
    }

    private string Include(string id, XElement defs, HashSet<string> included)
    {
        var unique = $"{name}--{id}";
        if (!included.Add(unique))
            return unique;

        var copy = XElement.Parse(byId[id].Xml);
        if (copy.Name == Svg + "symbol")
        {
            // As a group, a picture used inside another is placed by its origin and not stretched.
            copy.Name = Svg + "g";
            copy.SetAttributeValue("viewBox", null);
        }
        foreach (var element in copy.DescendantsAndSelf())
        {
            element.SetAttributeValue("id", null);
            foreach (var attribute in element.Attributes())
            {
                if (attribute.Name.LocalName == "href" || attribute.Value.Contains("url("))
                    attribute.Value = Reference()
                        .Replace(attribute.Value, match => "#" + Follow(match, defs, included));
            }
        }
        copy.SetAttributeValue("id", unique);
        defs.Add(copy);
        return unique;
    }

    private string Follow(Match reference, XElement defs, HashSet<string> included)
    {
        var id = reference.Groups["id"].Value;
        var sheet =
            reference.Groups["sheet"] is { Success: true } other ? Named(other.Value)
            : byId.ContainsKey(id) ? this
            : Named(Palette);
        return sheet.byId.ContainsKey(id)
            ? sheet.Include(id, defs, included)
            : throw new InvalidDataException($"{name}.svg refers to \"{reference.Value}\", which does not exist.");
    }

    [GeneratedRegex(@"(?<=^|url\()((?<sheet>[\w-]+)\.svg)?#(?<id>[\w.-]+)")]
    private static partial Regex Reference();

    /// <summary>An element with an id. It is kept as text, since trees for all the art would slow every garbage collection.</summary>
    private sealed class Definition(XElement element)
    {
        public string Xml { get; } = element.ToString(SaveOptions.DisableFormatting);
        public bool IsPicture { get; } = element.Name == Svg + "symbol";
        public float[] ViewBox { get; } = Numbers(element.Attribute("viewBox"));
        public float[] Slice { get; } = Numbers(element.Attribute("data-slice"));

        private static float[] Numbers(XAttribute? list) =>
            Array.ConvertAll(list?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [], number =>
                float.Parse(number, CultureInfo.InvariantCulture)
            );
    }
}
