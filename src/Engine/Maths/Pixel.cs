using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>One pixel of a texture. Its colour is not multiplied by its alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
