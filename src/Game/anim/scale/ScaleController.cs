/*
 * Holds two poses, which the scene sets or the CurrentValue2 methods capture from the target.
 * ToZoom and ToNormal glide to a pose over durationTime, and the Immediate methods set it at once.
 */
namespace SunnyLane.Game;

/// <summary>Switches a rectangle between a normal and a zoomed scale and position.</summary>
public sealed class ScaleController : Component
{
    public Vec normalScale = Vec.One,
        zoomScale = Vec.One;
    public Vec normalPos,
        zoomPos;

    /// <summary>What zooms: its own object, unless the scene names another.</summary>
    public SceneObject? targetRect;
    public float durationTime = 1;

    /// <summary>The pose at the last capture.</summary>
    public Vec lastPos,
        lastScale = Vec.One;

    /// <summary>
    /// Falls back to the owner on first use, so the methods also work before OnStart has run.
    /// </summary>
    private SceneObject Target => targetRect ??= Owner;

    public void ToZoom() => GlideTo(zoomScale, zoomPos);

    public void ToNormal() => GlideTo(normalScale, normalPos);

    public void ToZoomImmediate() => (Target.LocalScale, Target.AnchoredPosition) = (zoomScale, zoomPos.Flat);

    public void ToNormalImmediate() => (Target.LocalScale, Target.AnchoredPosition) = (normalScale, normalPos.Flat);

    public void CurrentValue2Zoom() => (zoomScale, zoomPos) = Capture();

    public void CurrentValue2Normal() => (normalScale, normalPos) = Capture();

    protected override void OnStart() => targetRect ??= Owner;

    private (Vec Scale, Vec Position) Capture() =>
        (lastScale = Target.LocalScale, lastPos = Target.AnchoredPosition.Flat);

    private void GlideTo(Vec scale, Vec position)
    {
        // A part that is the same in both poses is left alone: with equal scales, ToZoom only
        // moves the target and keeps its present scale, whereas ToZoomImmediate sets both.
        if (zoomScale != normalScale)
            Target.ScaleTo(scale, durationTime);
        if (zoomPos != normalPos)
            Target.MoveAnchoredTo(position.Flat, durationTime);
    }
}
