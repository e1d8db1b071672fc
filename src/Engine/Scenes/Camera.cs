namespace SunnyLane.Engine;

/// <summary>What part of the world the screen shows. Root canvases move with it, so they stay put on screen.</summary>
public static class Camera
{
    public const float HalfHeight = 5.4f;

    private static SceneObject? mount;

    /// <summary>The scene's camera as an object, made on first use, for those who move or tween it.</summary>
    public static SceneObject Mount => mount = mount.OrNull() ?? new SceneObject("Camera");

    public static Vec Position => mount.OrNull()?.Position.Flat ?? default;

    /// <summary>World units to a screen pixel: 0.01 on the standard screen.</summary>
    public static float UnitsPerPixel => 2 * HalfHeight / Screen.Height;

    public static Vec ToWorld(Vec screen) => (screen.Flat - Screen.Size / 2) * UnitsPerPixel + Position;

    public static Vec ToScreen(Vec world) => (world.Flat - Position) / UnitsPerPixel + Screen.Size / 2;

    internal static void Reset() => mount = null;
}
