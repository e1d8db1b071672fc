/*
 * Glides its own object between two poses, each a scale with a position, as type choices arrive on
 * the bus. A type in the face list leads to the zoomed pose, another type to the normal one. Scale
 * and position start together and share one duration, so they arrive together.
 */
namespace SunnyLane.Game;

/// <summary>Brings the model's face closer for the types worn on the head, and back again for the rest.</summary>
public sealed class ModelScaleController : DressUpManagerBase
{
    private static readonly DressType[] FaceTypes =
    [
        DressType.Hair,
        DressType.Eyebrow,
        DressType.EyeShadow,
        DressType.Eyelash,
        DressType.Pupil,
        DressType.Earring,
        DressType.Necklace,
    ];

    /// <summary>
    /// Both poses start out equal, so the zoom shows only once they are given different values.
    /// </summary>
    public Vec normalScale = Vec.One,
        zoomScale = Vec.One;
    public Vec normalPos,
        zoomPos;
    public float durationTime = 1;

    private SceneObject target = null!;

    public override void Hear(DressUpEvent e)
    {
        if (e.EventName != nameof(DressUpEvent.ChangeType))
            return;
        if (FaceTypes.Contains(e.dressType))
            ToZoom();
        else
            ToNormal();
    }

    public void ToZoom() => GlideTo(zoomScale, zoomPos);

    public void ToNormal() => GlideTo(normalScale, normalPos);

    protected override void OnStart() => target = Owner;

    private void GlideTo(Vec scale, Vec position)
    {
        // A choice can be heard before the start has set the target.
        target ??= Owner;
        target.ScaleTo(scale, durationTime);
        target.MoveAnchoredTo(position.Flat, durationTime);
    }
}
