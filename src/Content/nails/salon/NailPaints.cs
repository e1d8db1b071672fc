namespace SunnyLane.Content;

/// <summary>
/// The salon's polishes, glitters and patterns, made from the nail masters: each is the whole nail as a brush would
/// paint it, and clear beyond the nail, so that paint can land nowhere else. The full ones are big and made one at a
/// time for a visit (<see cref="NailPaintSet"/>); of the small ones that the panels show, those that a salon opens
/// with are kept.
/// </summary>
public static class NailPaints
{
    /// <summary>The size of a panel's swatch against the nail's.</summary>
    public const float SwatchShare = 0.4f;

    public static readonly Colour[] Polishes =
    [
        Colour.Hex(0xF2668B),
        Colour.Hex(0xF4564A),
        Colour.Hex(0xFF9446),
        Colour.Hex(0xFFC22E),
        Colour.Hex(0xFFE66B),
        Colour.Hex(0x58B947),
        Colour.Hex(0x4FD1B5),
        Colour.Hex(0x46A8E8),
        Colour.Hex(0x5468D8),
        Colour.Hex(0x9A6BE0),
        Colour.Hex(0xE59BEA),
        Colour.Hex(0xFFC7D6),
    ];

    public static readonly Colour[] Glitters =
    [
        Colour.Hex(0xFFD24D),
        Colour.Hex(0xE4ECF5),
        Colour.Hex(0xFF7FA8),
        Colour.Hex(0x6CC4FF),
        Colour.Hex(0xB98CFF),
        Colour.Hex(0x7EE07A),
    ];

    /// <summary>Six motifs, first in white and then in colour.</summary>
    public static readonly Colour[] PatternInks =
    [
        Colour.Hex(0xFFFFFF),
        Colour.Hex(0xFFFFFF),
        Colour.Hex(0xFFFFFF),
        Colour.Hex(0xFFFFFF),
        Colour.Hex(0xFFFFFF),
        Colour.Hex(0xFFFFFF),
        Colour.Hex(0xFFC22E),
        Colour.Hex(0xF2668B),
        Colour.Hex(0x46A8E8),
        Colour.Hex(0xF4564A),
        Colour.Hex(0xFFD24D),
        Colour.Hex(0x9A6BE0),
    ];

    private const int Motifs = 6;
    private static readonly Dictionary<(string Kind, int Shape), Sprite[]> swatches = [];
    private static readonly Dictionary<int, Sprite> blanks = [];

    // Shared while some paint of the shape is being made, and let go with the last.
    private static readonly Dictionary<(int Shape, float Share), WeakReference<Master>> masters = [];

    /// <summary>A shape's bare nail, and its rim alone.</summary>
    public static Sprite[] Masters(int shape) => [Art.NailArt[$"nail-{shape}"], Art.NailArt[$"rim-{shape}"]];

    public static Sprite Bare(int shape) => Art.NailArt[$"nail-{shape}"];

    /// <summary>A clear layer of the nail's size.</summary>
    public static Sprite Blank(int shape)
    {
        lock (blanks)
        {
            if (!blanks.TryGetValue(shape, out var blank))
            {
                var size = Bare(shape).Size;
                blanks[shape] = blank = Named(new Texture(Maths.Round(size.X), Maths.Round(size.Y)), $"blank-{shape}");
            }
            return blank;
        }
    }

    /// <summary>How many paints a layer kind offers.</summary>
    public static int Count(string kind) =>
        kind switch
        {
            MeiJia.BaseCoat => 1,
            MeiJia.Colour => Polishes.Length,
            MeiJia.Glitter => Glitters.Length,
            MeiJia.Pattern => PatternInks.Length,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such paint."),
        };

    /// <summary>
    /// One paint of a kind (a layer's name on the salon's fingers) for a shape, at the nail's own size: a third of a
    /// megabyte, so not kept here.
    /// </summary>
    public static Sprite Make(string kind, int shape, int colour)
    {
        if (colour < 0 || colour >= Count(kind))
            throw new ArgumentOutOfRangeException(nameof(colour), colour, $"No such {kind}.");
        return Named(Paint(kind, MasterOf(shape, 1), colour), $"{kind}-{shape}-{colour}");
    }

    /// <summary>A shape's polishes at full size, made afresh.</summary>
    public static Sprite[] Colours(int shape) =>
        [.. Enumerable.Range(0, Polishes.Length).Select(c => Make(MeiJia.Colour, shape, c))];

    /// <summary>
    /// The paints of a kind for a shape as the panels show them. Those that a salon shows as it opens are kept; the
    /// others are made afresh, for a visit to hold.
    /// </summary>
    public static Sprite[] Swatches(string kind, int shape)
    {
        if (!AreKept(kind, shape))
            return MakeSwatches(kind, shape);
        lock (swatches)
        {
            if (!swatches.TryGetValue((kind, shape), out var made))
                swatches[(kind, shape)] = made = MakeSwatches(kind, shape);
            return made;
        }
    }

    /// <summary>
    /// Whether a kind's swatches are kept from launch: the first shape's, which a salon opens with, and the polishes
    /// of every shape, whose panels level 3 builds at once.
    /// </summary>
    public static bool AreKept(string kind, int shape) =>
        shape == 0 || kind == MeiJia.Colour && shape < Level3Scene.Shapes;

    /// <summary>Makes every swatch that is kept: work for a worker at launch.</summary>
    public static void WarmUp()
    {
        foreach (var kind in (string[])[MeiJia.Colour, MeiJia.Glitter, MeiJia.Pattern])
            Swatches(kind, 0);
        for (var s = 1; s < Level3Scene.Shapes; s++)
            Swatches(MeiJia.Colour, s);
    }

    private static Sprite[] MakeSwatches(string kind, int shape)
    {
        var nail = MasterOf(shape, SwatchShare);
        return
        [
            .. Enumerable.Range(0, Count(kind)).Select(c => Named(Paint(kind, nail, c), $"{kind}-{shape}-{c}-small")),
        ];
    }

    private static Texture Paint(string kind, Master nail, int colour) =>
        kind switch
        {
            MeiJia.BaseCoat => Clear(nail),
            MeiJia.Colour => Polish(nail, Polishes[colour]),
            MeiJia.Glitter => Sparkles(nail, Glitters[colour], colour),
            _ => Motif(nail, PatternInks[colour], colour % Motifs),
        };

    private static Master MasterOf(int shape, float share)
    {
        lock (masters)
        {
            if (masters.TryGetValue((shape, share), out var kept) && kept.TryGetTarget(out var master))
                return master;
            master = new Master(shape, share);
            masters[(shape, share)] = new(master);
            return master;
        }
    }

    private static Sprite Named(Texture texture, string name)
    {
        var sprite = Sprite.From(texture);
        sprite.Name = texture.Name = name;
        return sprite;
    }

    /// <summary>Rounded by light from the top left, darker at the rim, with a wet shine.</summary>
    private static Texture Polish(Master nail, Colour colour) => Each(nail, (x, y, a, rim, shine) =>
        {
            var (u, v) = ((float)x / nail.Width, (float)y / nail.Height);
            var light = 0.86f + 0.22f * (0.6f * v + 0.4f * (1 - u));
            var paint = Times(colour, light);
            paint = Mix(paint, Times(colour, 0.62f), rim * 0.8f);
            return Mix(paint, Colour.White, shine * 0.85f) with { A = a };
        });

    /// <summary>The bare nail under a clear coat: paler, and glossier.</summary>
    private static Texture Clear(Master nail) =>
        Each(nail, (x, y, a, _, shine) =>
            Mix(Mix(nail.Pixels[y * nail.Width + x].ToColour(), Colour.White, 0.22f), Colour.White, shine) with
            {
                A = a,
            }
        );

    /// <summary>Fine specks and a few stars on a faint veil of the colour.</summary>
    private static Texture Sparkles(Master nail, Colour colour, int seed)
    {
        var texture = Each(nail, (_, _, a, _, _) => colour with { A = a * 0.22f });
        var random = new Dice.Fixed(seed + 17);
        var (width, height) = (nail.FullWidth, nail.FullHeight);
        var specks = width * height / 70;
        var pixels = texture.Edit();
        for (var i = 0; i < specks; i++)
        {
            var (cx, cy) = (random.Range(0, width), random.Range(0, height));
            var star = random.Range(0, 14) == 0;
            var size = star ? random.Range(6, 10) : random.Range(2, 4);
            var tint = Mix(colour, Colour.White, random.Range(0f, 1f) * 0.7f);
            if (nail.Share == 1)
                Stamp(pixels, nail, cx, cy, size, tint, star);
            else
                Stamp(pixels, nail, Maths.Round(cx * nail.Share), Maths.Round(cy * nail.Share), 0, tint, false);
        }
        return texture;
    }

    private static void Stamp(Span<Pixel> pixels, Master nail, int cx, int cy, int size, Colour tint, bool star)
    {
        for (var dy = -size; dy <= size; dy++)
        {
            for (var dx = -size; dx <= size; dx++)
            {
                var (x, y) = (cx + dx, cy + dy);
                if (x < 0 || y < 0 || x >= nail.Width || y >= nail.Height)
                    continue;
                var inside = star
                    ? Math.Abs(dx) * Math.Abs(dy) <= size / 3 && Math.Abs(dx) + Math.Abs(dy) <= size
                    : dx * dx + dy * dy <= size * size;
                var at = y * nail.Width + x;
                var bare = nail.Pixels[at].A / 255f * (1 - nail.Rim(at));
                if (inside && bare > 0.5f)
                    pixels[at] = (tint with { A = bare }).ToPixel();
            }
        }
    }

    /// <summary>A motif on a clear ground: a French tip, dots, stripes, hearts, stars or flowers.</summary>
    private static Texture Motif(Master nail, Colour ink, int motif)
    {
        var top = TopOf(nail);
        var share = nail.Share;
        return Each(nail, (px, py, a, edge, shine) =>
        {
            // Drawn in the nail's own pixels, whatever the size, with an edge one pixel soft.
            var (x, y) = share == 1 ? (px, py) : (Maths.Round(px / share), Maths.Round(py / share));
            var inside = motif switch
            {
                0 => y - (top[px] / share - 80 - 10 * MathF.Sin(x * 0.05f)),
                1 => Tiled(x, y, 58, (tx, ty) => 17 - MathF.Sqrt(tx * tx + ty * ty)),
                2 => 9 - Math.Abs(((x + y) % 52 + 52) % 52 - 26f),
                3 => Tiled(x, y, 84, (tx, ty) => Heart(tx / 26, ty / 26) * 10),
                4 => Tiled(x, y, 84, (tx, ty) => Star(tx, ty, 24)),
                _ => Tiled(x, y, 92, (tx, ty) => Flower(tx, ty, 28)),
            };
            var cover = Smooth(inside * share);
            var alpha = a * cover * (1 - edge);
            var colour =
                motif == 5 && Centre(x, y, 92) ? Colour.Hex(0xFFD24D) : Times(ink, 0.9f + 0.12f * py / nail.Height);
            return Mix(colour, Colour.White, shine * 0.6f) with { A = alpha };
        });
    }

    /// <summary>For each column, the highest row that is on the nail.</summary>
    private static int[] TopOf(Master nail)
    {
        var top = new int[nail.Width];
        for (var x = 0; x < nail.Width; x++)
        {
            var y = nail.Height - 1;
            while (y > 0 && nail.Pixels[y * nail.Width + x].A < 128)
                y--;
            top[x] = y;
        }
        return top;
    }

    /// <summary>
    /// How far inside a motif that is repeated on a grid whose every other row is shifted: the distance that the
    /// motif's own function gives at this point of its cell.
    /// </summary>
    private static float Tiled(int x, int y, int pitch, Func<float, float, float> inside)
    {
        var row = (int)MathF.Floor(y / (float)pitch);
        var shift = row % 2 == 0 ? 0 : pitch / 2f;
        var px = ((x + shift) % pitch + pitch) % pitch - pitch / 2f;
        var py = (y % pitch + pitch) % pitch - pitch / 2f;
        return inside(px, py);
    }

    private static bool Centre(int x, int y, int pitch) =>
        Smooth(Tiled(x, y, pitch, (px, py) => 9 - MathF.Sqrt(px * px + py * py))) > 0.5f;

    private static float Heart(float x, float y)
    {
        var y2 = -y * 1.1f + 0.25f;
        var f = MathF.Pow(x * x + y2 * y2 - 1, 3) - x * x * y2 * y2 * y2;
        return -f;
    }

    private static float Star(float x, float y, float radius)
    {
        var (r, angle) = (MathF.Sqrt(x * x + y * y), MathF.Atan2(x, y));
        var point = MathF.Abs(((angle / (2 * MathF.PI / 5)) % 1 + 1) % 1 - 0.5f) * 2;
        return radius * (0.48f + 0.52f * point) - r;
    }

    private static float Flower(float x, float y, float radius)
    {
        var (r, angle) = (MathF.Sqrt(x * x + y * y), MathF.Atan2(y, x));
        return radius * (0.62f + 0.38f * MathF.Abs(MathF.Cos(2.5f * angle))) - r;
    }

    /// <summary>From a distance inside an edge, in pixels, to a coverage with a soft edge.</summary>
    private static float Smooth(float inside) => Math.Clamp(inside + 0.5f, 0, 1);

    private delegate Colour PixelPaint(int x, int y, float alpha, float rim, float shine);

    private static Texture Each(Master nail, PixelPaint colour)
    {
        var texture = new Texture(nail.Width, nail.Height);
        var pixels = texture.Edit();
        for (var y = 0; y < nail.Height; y++)
        {
            for (var x = 0; x < nail.Width; x++)
            {
                var at = y * nail.Width + x;
                var a = nail.Pixels[at].A / 255f;
                pixels[at] = a == 0 ? default : colour(x, y, a, nail.Rim(at), nail.Shine(at)).ToPixel();
            }
        }
        return texture;
    }

    private static Colour Mix(Colour from, Colour to, float share) => Colour.Lerp(from, to, Math.Clamp(share, 0, 1));

    private static Colour Times(Colour colour, float light) =>
        new(Math.Min(colour.R * light, 1), Math.Min(colour.G * light, 1), Math.Min(colour.B * light, 1), colour.A);

    /// <summary>What the masters say of each pixel of a nail at a size: read once, rather than once a pixel.</summary>
    private sealed class Master
    {
        private readonly Texture nail;
        private readonly byte[] rim,
            shine;

        public Master(int shape, float share)
        {
            Share = share;
            var (bare, rimPicture) = (Bare(shape), Art.NailArt[$"rim-{shape}"]);
            // The full-size nail is the art's own, shared; only a smaller one is a copy.
            nail = share == 1 ? bare.Texture : bare.Sketch(share);
            (FullWidth, FullHeight) = (Maths.Round(bare.Size.X), Maths.Round(bare.Size.Y));
            (Width, Height) = (nail.Width, nail.Height);
            var rimPixels = share == 1 ? rimPicture.Texture : rimPicture.Sketch(share);
            var gloss = Art.NailArt.Gloss.Texture;
            // Alphas as bytes: a quarter of the room of floats, and turned to shares as they are read.
            (rim, shine) = (new byte[Width * Height], new byte[Width * Height]);
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    rim[y * Width + x] = rimPixels[x, y].A;
                    shine[y * Width + x] = gloss[x * gloss.Width / Width, y * gloss.Height / Height].A;
                }
            }
        }

        public float Share { get; }
        public int Width { get; }
        public int Height { get; }
        public int FullWidth { get; }
        public int FullHeight { get; }
        public ReadOnlySpan<Pixel> Pixels => nail.Pixels;

        public float Rim(int at) => rim[at] / 255f;

        public float Shine(int at) => shine[at] / 255f;
    }
}
