namespace SunnyLane.Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its alpha group, added on first use.</summary>
    public AlphaGroup Group => OwnGroup ?? Add<AlphaGroup>();

    // Drawing and hit testing ask for these of every object in every frame.
    internal AlphaGroup? OwnGroup { get; private set; }
    internal Canvas? OwnCanvas { get; private set; }
    internal Mask? OwnMask { get; private set; }
    internal Graphic? OwnGraphic { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. It wakes at once if this object is active and no builder is running.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");
        if (component is Graphic && OwnGraphic is not null)
            throw new InvalidOperationException($"{Path} draws a {OwnGraphic.GetType().Name} already.");
        component.Owner = this;
        components.Add(component);
        NoteComponents();
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of a type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    /// <summary>Its first component of a type, which must be there.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Its first component of a type, added if missing.</summary>
    public T Ensure<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this object or a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every component of a type on this object and its descendants, in tree order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    internal void CollectComponents<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.CollectComponents(found, includeInactive);
        }
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        NoteComponents();
    }

    private void NoteComponents() =>
        (OwnGroup, OwnCanvas, OwnMask, OwnGraphic) = (Get<AlphaGroup>(), Get<Canvas>(), Get<Mask>(), Get<Graphic>());
}
