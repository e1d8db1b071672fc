namespace SunnyLane.Game;

/// <summary>A glow that moves from choice to choice, one of each kind to a scene, and sparkles where it arrives.</summary>
public abstract class SelectionHighlight<T> : Component
    where T : SelectionHighlight<T>, new()
{
    private const float SparkleDelay = 0.1f;

    private static T? current;

    /// <summary>The highlight, if there is one. Unlike Instance, asking never makes it.</summary>
    public static T? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    /// <summary>Puts it behind everything else under <paramref name="parent"/>.</summary>
    public virtual void Show(SceneObject parent)
    {
        Owner.SetParent(parent, keepWorldPose: false);
        Owner.SendToBack();
        (Owner.LocalPosition, Owner.LocalScale) = (Vec.Zero, Vec.One);
        CallLater(SparkleDelay, ShowParticle);
    }

    /// <summary>The same, at a world position.</summary>
    public void Show(SceneObject parent, Vec position)
    {
        Show(parent);
        Owner.Position = position;
    }

    public void ShowParticle() => ParticleManager.Instance.Show(Owner.Position, ParticleName.SmallSuccess);

    /// <summary>The live highlight, or a new copy of the template if the last one went with its item.</summary>
    protected static T LiveOrNew(string template)
    {
        if (instance is { } live)
            return live;
        // At the root it would fill the screen until it is first shown, so it waits there at no size.
        var copy = (GameObjectTools.CreateEntity(template, null) ?? new SceneObject(template)).Scaled(0);
        copy.Get<Image>()?.TakesHits = false;
        return instance = copy.Ensure<T>();
    }

    protected void Discard()
    {
        if (instance == this)
            instance = null;
        Owner.Destroy();
    }

    protected override void OnWake() => instance = (T)this;

    // Gone with its scene, it would keep that whole scene in memory until another highlight is asked for.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }
}
