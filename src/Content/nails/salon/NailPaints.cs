namespace SunnyLane.Content;

/// <summary>
/// The salon's polishes, glitters and patterns, made from the nail masters: each is the whole nail as a brush would
/// paint it, and clear beyond the nail, so that paint can land nowhere else.
/// </summary>
public static class NailPaints
{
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
    private static readonly Dictionary<(string Kind, int Shape), Sprite[]> made = [];

    /// <summary>A shape's bare nail, and its rim alone.</summary>
    public static Sprite[] Masters(int shape) => [Art.NailArt[$"nail-{shape}"], Art.NailArt[$"rim-{shape}"]];

    public static Sprite Bare(int shape) => Masters(shape)[0];

    /// <summary>A clear layer of the nail's size.</summary>
    public static Sprite Blank(int shape) =>
        Made("blank", shape, (_, _) => [new Texture(Width(shape), Height(shape))])[0];

    public static Sprite[] BaseCoat(int shape) => Made("base", shape, (nail, _) => [Clear(nail)]);

    public static Sprite[] Colours(int shape) =>
        Made("colour", shape, (nail, rim) => [.. Polishes.Select(colour => Polish(nail, rim, colour))]);

    public static Sprite[] Glitter(int shape) =>
        Made("glitter", shape, (nail, rim) => [.. Glitters.Select((colour, i) => Sparkles(nail, rim, colour, i))]);

    public static Sprite[] Patterns(int shape) =>
        Made("pattern", shape, (nail, rim) => [.. PatternInks.Select((ink, i) => Motif(nail, rim, ink, i % Motifs))]);

    private static int Width(int shape) => Bare(shape).Texture.Width;

    private static int Height(int shape) => Bare(shape).Texture.Height;

    private static Sprite[] Made(string kind, int shape, Func<Texture, Texture, Texture[]> make)
    {
        if (made.TryGetValue((kind, shape), out var sprites))
            return sprites;
        var (nail, rim) = (Bare(shape).Texture, Masters(shape)[1].Texture);
        sprites = [.. make(nail, rim).Select((texture, i) => Named(texture, $"{kind}-{shape}-{i}"))];
        return made[(kind, shape)] = sprites;
    }

    private static Sprite Named(Texture texture, string name)
    {
        var sprite = Sprite.From(texture);
        sprite.Name = texture.Name = name;
        return sprite;
    }

    /// <summary>Rounded by light from the top left, darker at the rim, with a wet shine.</summary>
    private static Texture Polish(Texture nail, Texture rim, Colour colour) => Each(nail, (x, y, a) =>
        {
            var (u, v) = ((float)x / nail.Width, (float)y / nail.Height);
            var light = 0.86f + 0.22f * (0.6f * v + 0.4f * (1 - u));
            var paint = Times(colour, light);
            paint = Mix(paint, Times(colour, 0.62f), rim[x, y].A / 255f * 0.8f);
            return Mix(paint, Colour.White, Shine(x, y, nail) * 0.85f) with { A = a };
        });

    /// <summary>The bare nail under a clear coat: paler, and glossier.</summary>
    private static Texture Clear(Texture nail) =>
        Each(nail, (x, y, a) =>
            Mix(Mix(nail[x, y].ToColour(), Colour.White, 0.22f), Colour.White, Shine(x, y, nail)) with
            {
                A = a,
            }
        );

    /// <summary>Fine specks and a few stars on a faint veil of the colour.</summary>
    private static Texture Sparkles(Texture nail, Texture rim, Colour colour, int seed)
    {
        var texture = Each(nail, (_, _, a) => colour with { A = a * 0.22f });
        var random = new Dice.Fixed(seed + 17);
        var specks = nail.Width * nail.Height / 70;
        for (var i = 0; i < specks; i++)
        {
            var (cx, cy) = (random.Range(0, nail.Width), random.Range(0, nail.Height));
            var star = random.Range(0, 14) == 0;
            var size = star ? random.Range(6, 10) : random.Range(2, 4);
            var tint = Mix(colour, Colour.White, random.Range(0f, 1f) * 0.7f);
            Stamp(texture, nail, rim, cx, cy, size, tint, star);
        }
        return texture;
    }

    private static void Stamp(
        Texture texture,
        Texture nail,
        Texture rim,
        int cx,
        int cy,
        int size,
        Colour tint,
        bool star
    )
    {
        var pixels = texture.Edit();
        for (var dy = -size; dy <= size; dy++)
        {
            for (var dx = -size; dx <= size; dx++)
            {
                var (x, y) = (cx + dx, cy + dy);
                if (x < 0 || y < 0 || x >= texture.Width || y >= texture.Height)
                    continue;
                var inside = star
                    ? Math.Abs(dx) * Math.Abs(dy) <= size / 3 && Math.Abs(dx) + Math.Abs(dy) <= size
                    : dx * dx + dy * dy <= size * size;
                var bare = nail[x, y].A / 255f * (1 - rim[x, y].A / 255f);
                if (inside && bare > 0.5f)
                    pixels[y * texture.Width + x] = (tint with { A = bare }).ToPixel();
            }
        }
    }

    /// <summary>A motif on a clear ground: a French tip, dots, stripes, hearts, stars or flowers.</summary>
    private static Texture Motif(Texture nail, Texture rim, Colour ink, int motif)
    {
        var (w, h) = (nail.Width, nail.Height);
        var top = TopOf(nail);
        return Each(nail, (x, y, a) =>
        {
            var cover = motif switch
            {
                0 => Smooth(y - (top[x] - 80 - 10 * MathF.Sin(x * 0.05f))),
                1 => Tiled(x, y, 58, (px, py) => 17 - MathF.Sqrt(px * px + py * py)),
                2 => Smooth(9 - Math.Abs(((x + y) % 52 + 52) % 52 - 26f)),
                3 => Tiled(x, y, 84, (px, py) => Heart(px / 26, py / 26) * 10),
                4 => Tiled(x, y, 84, (px, py) => Star(px, py, 24)),
                _ => Tiled(x, y, 92, (px, py) => Flower(px, py, 28)),
            };
            var edge = rim[x, y].A / 255f;
            var alpha = a * cover * (1 - edge);
            var colour = motif == 5 && Centre(x, y, 92) ? Colour.Hex(0xFFD24D) : Times(ink, 0.9f + 0.12f * y / h);
            return Mix(colour, Colour.White, Shine(x, y, nail) * 0.6f) with { A = alpha };
        });
    }

    /// <summary>For each column, the highest row that is on the nail.</summary>
    private static int[] TopOf(Texture nail)
    {
        var top = new int[nail.Width];
        for (var x = 0; x < nail.Width; x++)
        {
            var y = nail.Height - 1;
            while (y > 0 && nail[x, y].A < 128)
                y--;
            top[x] = y;
        }
        return top;
    }

    /// <summary>A motif repeated on a grid whose every other row is shifted, by its distance inside the motif.</summary>
    private static float Tiled(int x, int y, int pitch, Func<float, float, float> inside)
    {
        var row = (int)MathF.Floor(y / (float)pitch);
        var shift = row % 2 == 0 ? 0 : pitch / 2f;
        var px = ((x + shift) % pitch + pitch) % pitch - pitch / 2f;
        var py = (y % pitch + pitch) % pitch - pitch / 2f;
        return Smooth(inside(px, py));
    }

    private static bool Centre(int x, int y, int pitch) =>
        Tiled(x, y, pitch, (px, py) => 9 - MathF.Sqrt(px * px + py * py)) > 0.5f;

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

    /// <summary>How much of the gloss master lies on this pixel.</summary>
    private static float Shine(int x, int y, Texture nail)
    {
        var gloss = Art.NailArt.Gloss.Texture;
        return gloss[x * gloss.Width / nail.Width, y * gloss.Height / nail.Height].A / 255f;
    }

    private static Texture Each(Texture nail, Func<int, int, float, Colour> colour)
    {
        var texture = new Texture(nail.Width, nail.Height);
        var pixels = texture.Edit();
        for (var y = 0; y < nail.Height; y++)
        {
            for (var x = 0; x < nail.Width; x++)
            {
                var a = nail[x, y].A / 255f;
                pixels[y * nail.Width + x] = a == 0 ? default : colour(x, y, a).ToPixel();
            }
        }
        return texture;
    }

    private static Colour Mix(Colour from, Colour to, float share) => Colour.Lerp(from, to, Math.Clamp(share, 0, 1));

    private static Colour Times(Colour colour, float light) =>
        new(Math.Min(colour.R * light, 1), Math.Min(colour.G * light, 1), Math.Min(colour.B * light, 1), colour.A);
}
