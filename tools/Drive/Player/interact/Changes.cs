using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>How much of a picture's shape has changed since it was first looked at, as a child sees paint go on.</summary>
public static class Changes
{
    private const int ShowingAlpha = 16;
    private const int Slack = 3;
    private const float SamePlace = 1;

    private sealed class Look
    {
        public required Pixel[] First;
        public required bool[] Shape;
        public required int Width,
            Height;
        public Texture? Drawn;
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
        if (look.Drawn == drawn && look.Version == drawn.Version)
            return look.Share;
        var now = drawn.Pixels;
        var (shape, changed) = (0, 0);
        for (var i = 0; i < now.Length; i++)
        {
            if (!look.Shape[i] && now[i].A < ShowingAlpha)
                continue;
            shape++;
            if (!IsAlike(now[i], look.First[i]))
                changed++;
        }
        (look.Drawn, look.Version, look.Share) = (drawn, drawn.Version, shape == 0 ? 0 : (float)changed / shape);
        return look.Share;
    }

    private static Look FirstLook(Image shown, Texture drawn)
    {
        var shape = new bool[drawn.Width * drawn.Height];
        var place = shown.Owner.WorldRect;
        var below = Scenes
            .FindAll<Image>()
            .Where(other =>
                other != shown
                && other.Sprite?.Texture is { } texture
                && (texture.Width, texture.Height) == (drawn.Width, drawn.Height)
                && Reach.CanSee(other.Owner)
                && IsAt(other.Owner.WorldRect, place)
            );
        foreach (var texture in below.Select(other => other.Sprite!.Texture).Append(drawn))
        {
            var pixels = texture.Pixels;
            for (var i = 0; i < pixels.Length; i++)
                shape[i] |= pixels[i].A >= ShowingAlpha;
        }
        return new()
        {
            First = drawn.Pixels.ToArray(),
            Shape = shape,
            Width = drawn.Width,
            Height = drawn.Height,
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
