namespace SunnyLane.Engine;

/// <summary>The scenes of the game, the one that is loaded, and searches through it.</summary>
public static class Scenes
{
    internal static readonly List<SceneObject> RootList = [];

    private static readonly List<(string Name, Action<SceneObject> Build)> defined = [];
    private static readonly List<SceneLoad> pending = [];

    public static IEnumerable<string> Names => defined.Select(scene => scene.Name);
    public static string Current { get; private set; } = "";
    public static int CurrentIndex => IndexOf(Current);

    /// <summary>The current scene's own root canvas.</summary>
    public static SceneObject Canvas { get; private set; } = null!;

    /// <summary>The objects without a parent, those kept across loads too.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Adds a scene, or replaces the one of that name. Its builder is handed a fresh root canvas.</summary>
    public static void Define(string name, Action<SceneObject> build)
    {
        if (Has(name))
            defined[IndexOf(name)] = (name, build);
        else
            defined.Add((name, build));
    }

    public static bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>The name of the scene with this index, or null.</summary>
    public static string? NameAt(int index) => Names.ElementAtOrDefault(index);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void Load(string name) => Queue(name, Clock.Frame);

    /// <summary>Replaces the current scene a frame later, once the load allows it. Its art is drawn on workers.</summary>
    public static SceneLoad LoadInBackground(string name) => Queue(name, Clock.Frame + 1);

    /// <summary>Builds objects while the game runs. As in a scene, they wake only when the builder has returned.</summary>
    public static void Build(Action build) => Lifecycle.WakeAfter(build);

    /// <summary>The first component of a type in the loaded objects.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Active) && root.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => includeInactive || root.Active))
            root.CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The first active object whose path is, or ends with, the given names.</summary>
    public static SceneObject? FindObject(string pathEnd) =>
        Objects().FirstOrDefault(item => pathEnd.EndsWith(item.Name) && $"/{item.Path}".EndsWith($"/{pathEnd}"));

    /// <summary>All loaded objects, in tree order.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    internal static bool IsLoading => pending.Count > 0;

    internal static void Step()
    {
        while (pending.Count > 0 && pending[0] is var load && load.IsReady && load.AllowActivation)
        {
            pending.RemoveAt(0);
            Activate(load.Name);
            load.IsDone = true;
        }
    }

    internal static void Reset()
    {
        while (RootList.Count > 0)
            SceneObject.DestroyRoots([.. RootList]);
        defined.Clear();
        pending.Clear();
        Current = "";
    }

    private static int IndexOf(string name) => defined.FindIndex(scene => scene.Name == name);

    private static SceneLoad Queue(string name, long readyAt)
    {
        if (!Has(name))
            throw new ArgumentException($"There is no scene \"{name}\".");
        pending.Add(new SceneLoad(name, readyAt));
        return pending[^1];
    }

    private static void Activate(string name)
    {
        // Again and again, since a dying component may make an object that belongs to the old scene.
        while (RootList.FindAll(root => !root.IsKept) is [_, ..] leaving)
            SceneObject.DestroyRoots(leaving);
        Audio.StopLoops();
        Camera.Reset();
        Current = name;
        Log.Trace($"Scene {name}.");
        List<ArtCache.PlacedArt> art = [];
        Build(() =>
        {
            Canvas = Engine.Canvas.NewRoot("Canvas");
            Log.Guard(() => defined[IndexOf(name)].Build(Canvas), $"Scene {name}");
            art = ArtCache.Survey(RootList);
        });
        Lifecycle.RunStarts();
        ArtCache.PrepareFor(art);
    }
}
