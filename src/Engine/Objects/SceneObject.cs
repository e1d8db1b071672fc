namespace SunnyLane.Engine;

/// <summary>A node of the scene tree: a name, a pose, a rectangle, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool dying;

    /// <summary>Makes an object at its parent's pivot, or a root of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, isTemplate: false) { }

    internal SceneObject(string name, SceneObject? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Parent = parent;
        Siblings?.Add(this);
        ActiveInTree = parent?.ActiveInTree ?? !isTemplate;
    }

    public string Name { get; set; }

    /// <summary>A free label that game code may sort objects by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer (0 to 31) that casts can filter by.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The live list: copy it before a loop that moves or destroys children.</summary>
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;

    /// <summary>Its own switch. It shows and runs only if its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
                Picture.Changed();
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInTree { get; private set; }

    /// <summary>Its place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Picture.Changed();
        }
    }

    internal bool IsTemplate { get; }
    internal bool IsKept { get; private set; }
    private List<SceneObject>? Siblings => Parent?.children ?? (IsTemplate ? null : Scenes.RootList);

    public SceneObject this[int index] => children[index];

    /// <summary>The descendant at a path such as "tray/beef", which must be there.</summary>
    public SceneObject this[string path] =>
        Find(path) ?? throw new KeyNotFoundException($"In scene \"{Scenes.Current}\", {Path} has no \"{path}\".");

    /// <summary>The descendant at a path, active or not, or null.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, each before its children.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes it the last child of another object. Nothing changes if that is its parent already.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var pose = keepWorldPose ? WorldPose : default;
        IsKept = parent is null && Root.IsKept;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Moved();
        if (keepWorldPose)
            WorldPose = pose;
        RefreshActivity();
    }

    /// <summary>Lets it outlive scene loads. It becomes a root if it is not one.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>A deep copy named "…(Clone)", with the same local pose under the given parent.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent);

    /// <summary>Runs the method of this name on every component that has one, if this object is active.</summary>
    public void Send(string message, object? argument = null) => Messages.Send(this, message, argument);

    public override void DestroyNow()
    {
        if (dying)
            return;
        var doomed = Subtree();
        Retire(doomed);
        Bury(doomed);
        Siblings?.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Destroys whole trees together: all are disabled before any is destroyed.</summary>
    internal static void DestroyRoots(List<SceneObject> roots)
    {
        var doomed = roots.SelectMany(root => root.Subtree()).ToList();
        Retire(doomed);
        Bury(doomed);
        Scenes.RootList.RemoveAll(root => root.IsDestroyed);
    }

    private static void Retire(List<SceneObject> doomed)
    {
        doomed.ForEach(item => item.dying = true);
        foreach (var component in doomed.SelectMany(item => item.components).ToList())
            component.Retire();
    }

    private static void Bury(List<SceneObject> doomed)
    {
        foreach (var component in doomed.SelectMany(item => item.components).ToList())
        {
            component.Retire();
            component.Bury();
        }
        doomed.ForEach(item => (item.IsDestroyed, item.ActiveInTree) = (true, false));
        Picture.Changed();
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    private void RefreshActivity()
    {
        var now = active && !IsDestroyed && (Parent?.ActiveInTree ?? !IsTemplate);
        if (now == ActiveInTree)
            return;
        Picture.Changed();
        // The whole subtree changes before any callback can look at it.
        var changed = Subtree(includeInactive: false);
        foreach (var item in changed)
            item.ActiveInTree = now;
        foreach (var item in changed)
        {
            for (var i = 0; i < item.components.Count; i++)
                item.components[i].Refresh();
        }
    }
}
