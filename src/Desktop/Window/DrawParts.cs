namespace SunnyLane.Desktop;

/// <summary>
/// Where a picture's time went, in milliseconds: taking in new art and working out what changed; drawing it, which on
/// the CPU only records it; rasterising, which on the CPU plays the recording into pixels and on a graphics card
/// flushes its work; and showing it in the window.
/// </summary>
public readonly record struct DrawParts(double Planning, double Drawing, double Rasterising, double Showing);
