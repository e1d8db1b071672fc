namespace SunnyLane.Game;

/// <summary>A reaction in which the item takes the tilt of its slot, to pour something out.</summary>
public abstract class TippingLauncher : DockingLauncher
{
    public SceneObject slot = null!;

    protected sealed override void Dock(SceneObject item)
    {
        Seize(item, onTop: true);
        SlideInto(slot, item);
        item.TurnLocalTo(Vec.Zero, DockTime);
    }

    /// <summary>Greets what was poured, and a moment later hands the item back and reports.</summary>
    protected void Conclude(SceneObject item, SceneObject poured)
    {
        ParticleManager.Praise(poured);
        After(0.5f, () =>
        {
            HandBack(item);
            finEvent.Raise();
        });
    }
}
