namespace SunnyLane.Game;

/// <summary>Short recipes for fading, lifting, moving and springing UI objects. A missing target is ignored.</summary>
public static partial class MyKorbex
{
    public const int TopOrder = 88;
    public const int TopOrder2 = 102;

    private const float HalfAlpha = 0.5f;
    private const float ShortestFade = 0.01f;

    public static void FadeImmediate(SceneObject? target, float value) => target.OrNull()?.Group.Alpha = value;

    /// <summary>Fades the alpha group, after completing a fade that is still running.</summary>
    public static Tween? Fade(SceneObject? target, float value, float duration)
    {
        if (!target.Exists())
            return null;
        target.Group.KillTweens(complete: true);
        return target.Group.FadeTo(value, duration);
    }

    public static Tween? Fade(SceneObject? target, bool isDisplay, float duration) =>
        Fade(target, isDisplay ? 1 : 0, duration);

    /// <summary>Fades, and at once lets it take touches or not, by where the fade is going.</summary>
    public static Tween? FadeWithRay(SceneObject? target, float value, float duration)
    {
        Ray(target, value >= HalfAlpha);
        if (Math.Abs(duration) >= ShortestFade)
            return Fade(target, value, duration);
        FadeImmediate(target, value);
        return null;
    }

    public static Tween? FadeWithRay(Component? target, float value, float duration) =>
        FadeWithRay(target.OrNull()?.Owner, value, duration);

    /// <summary>Sets whether it takes touches.</summary>
    public static void Ray(SceneObject? target, bool isDisplay) => target.OrNull()?.Group.Blocks = isDisplay;

    /// <summary>Visible and touchable, or neither, at once.</summary>
    public static void DisplayTran(SceneObject target, bool isDisplay) => FadeWithRay(target, isDisplay ? 1 : 0, 0);

    public static bool IsDisplay(SceneObject target) => target.Group.Alpha > HalfAlpha;

    public static void ToTop(SceneObject? target) => SetOrder(target, TopOrder);

    public static void ToTop2(SceneObject? target) => SetOrder(target, TopOrder2);

    /// <summary>Puts it back in its place in the drawing order.</summary>
    public static void ToNormal(SceneObject? target) => SetOrder(target, null);

    /// <summary>World distance to the pointer, or the largest float while nothing is pressed.</summary>
    public static float GetTouchDistance(SceneObject? target) =>
        Input.Held && target.Exists() ? target.Position.Flat.DistanceTo(Input.WorldPosition) : float.MaxValue;

    /// <summary>Whether the pointer is held within a distance in UI units.</summary>
    public static bool IsTouch(SceneObject? target, float distance) =>
        GetTouchDistance(target) < CoordinateConversion.UIDistance2World * distance;

    private static void SetOrder(SceneObject? target, int? order)
    {
        if (target.OrNull()?.Ensure<Canvas>() is { } canvas)
            (canvas.OverridesOrder, canvas.Order) = (order is not null, order ?? 0);
    }
}
