using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>How much of a picture's shape has changed since it was first looked at, as a child sees paint go on.</summary>
public static class Changes
{
    private const int ShowingAlpha = 16;
    private const int Slack = 3;
    private const float SamePlace = 1;

    /// <summary>Of a large picture every other pixel of every other row is looked at: the share comes out the same,
    /// and its first look costs a quarter of its pixels, not a copy of them all.</summary>
    private const int LargeStride = 2;

    private const int LargePixels = 128 * 128;

    private sealed class Look
    {
        public required Pixel[] First;
        public required bool[] Shape;
        public required int Width,
            Height,
            Stride;

        // Weakly, so that a picture drawn afresh lets go of its old pixels.
        public WeakReference<Texture>? Drawn;
        public int Version = -1;
        public float Share;
    }

    // Weakly, so that a scene left is not kept by what was remembered of it.
    private static readonly ConditionalWeakTable<Image, Look> Looks = [];

    /// <summary>
    /// Of the pixels of the picture's shape, the share that look otherwise than when it was first asked about. The
    /// shape is what it draws, then or now, and what other pictures of its size draw just where it lies.
    /// </summary>
    public static float Share(Image shown)
    {
        if (shown.Sprite?.Texture is not { } drawn)
            return 0;
        if (!Looks.TryGetValue(shown, out var look) || (look.Width, look.Height) != (drawn.Width, drawn.Height))
            Looks.AddOrUpdate(shown, look = FirstLook(shown, drawn));
        if (look.Drawn?.TryGetTarget(out var seen) == true && seen == drawn && look.Version == drawn.Version)
            return look.Share;
        var now = drawn.Pixels;
        var (shape, changed, k) = (0, 0, 0);
        for (var y = 0; y < look.Height; y += look.Stride)
        {
            for (var x = 0; x < look.Width; x += look.Stride, k++)
            {
                var pixel = now[y * look.Width + x];
                if (!look.Shape[k] && pixel.A < ShowingAlpha)
                    continue;
                shape++;
                if (!IsAlike(pixel, look.First[k]))
                    changed++;
            }
        }
        (look.Drawn, look.Version, look.Share) = (new(drawn), drawn.Version, shape == 0 ? 0 : (float)changed / shape);
        return look.Share;
    }

    private static int StrideFor(int width, int height) => width * height >= LargePixels ? LargeStride : 1;

    private static Look FirstLook(Image shown, Texture drawn)
    {
        var (width, height) = (drawn.Width, drawn.Height);
        var stride = StrideFor(width, height);
        var shape = new bool[((width + stride - 1) / stride) * ((height + stride - 1) / stride)];
        var place = shown.Owner.WorldRect;
        var below = Scenes
            .FindAll<Image>()
            // The place first: a drawing's pixels are made when first asked for, and every picture in the scene
            // made at once costs tens of megabytes.
            .Where(other =>
                other != shown
                && other.Sprite is not null
                && IsAt(other.Owner.WorldRect, place)
                && Reach.CanSee(other.Owner)
                && other.Sprite.Texture is { } texture
                && (texture.Width, texture.Height) == (drawn.Width, drawn.Height)
            );
        foreach (var texture in below.Select(other => other.Sprite!.Texture).Append(drawn))
        {
            var pixels = texture.Pixels;
            var k = 0;
            for (var y = 0; y < height; y += stride)
            {
                for (var x = 0; x < width; x += stride, k++)
                    shape[k] |= pixels[y * width + x].A >= ShowingAlpha;
            }
        }
        var first = new Pixel[shape.Length];
        var now = drawn.Pixels;
        var j = 0;
        for (var y = 0; y < height; y += stride)
        {
            for (var x = 0; x < width; x += stride)
                first[j++] = now[y * width + x];
        }
        return new()
        {
            First = first,
            Shape = shape,
            Width = width,
            Height = height,
            Stride = stride,
        };
    }

    private static bool IsAt(Box a, Box b) =>
        Math.Abs(a.Left - b.Left) <= SamePlace
        && Math.Abs(a.Bottom - b.Bottom) <= SamePlace
        && Math.Abs(a.Width - b.Width) <= SamePlace
        && Math.Abs(a.Height - b.Height) <= SamePlace;

    /// <summary>Within a hair of each other, as the eye takes them.</summary>
    public static bool IsAlike(Pixel a, Pixel b) =>
        Math.Abs(a.R - b.R) <= Slack
        && Math.Abs(a.G - b.G) <= Slack
        && Math.Abs(a.B - b.B) <= Slack
        && Math.Abs(a.A - b.A) <= Slack;
}
