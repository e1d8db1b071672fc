/*
 * Keeps colours as floats for blending and tinting, and converts them to 8-bit channels for
 * textures and Skia. Blends and products are not clamped; values are limited to 0..1 only on
 * conversion.
 */
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    /// <summary>
    /// Alpha is 0 here: default skips the constructor, so its A = 1 does not apply.
    /// </summary>
    public static readonly Colour Clear = default;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Pixel ToPixel() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    public SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 gives 128, and 1 gives 255.5, cut to 255.
    /// </summary>
    private static byte Byte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}
