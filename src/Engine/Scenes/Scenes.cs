using System.Diagnostics;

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
    public static SceneLoad LoadInBackground(string name) => Queue(name, Clock.Frame + 1, maySpread: true);

    /// <summary>Builds objects while the game runs. As in a scene, they wake only when the builder has returned.</summary>
    public static void Build(Action build) => Lifecycle.WakeAfter(build);

    /// <summary>
    /// Hands a part of the scene's building on, to run once the piece that hands it on has returned, before what that
    /// piece's caller handed on, and before anything of the scene wakes: the order of the same calls made in place at
    /// the end of each piece. Behind a loading screen a part may wait for the next frame, so that a large scene arrives
    /// over several; otherwise it runs in the frame of the load. Outside a scene's building it runs at once.
    /// </summary>
    public static void Later(Action part)
    {
        if (building is { } scene)
            scene.HandOn(part);
        else
            part();
    }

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

    /// <summary>
    /// How long a frame may spend on a scene that arrives behind a loading screen. With a slice, its arrival is spread
    /// over frames: the old scene goes in one, the builder runs in the next, and its wakes and then its starts follow in
    /// batches. Without one, as without a window, a scene arrives whole in one frame.
    /// </summary>
    public static TimeSpan? ArrivalSlice { get; set; }

    /// <summary>The scene on its way in, from the frame that its predecessor goes until every part of it has started.</summary>
    public static string? Arriving => arrival?.Name;

    private static Arrival? arrival;

    /// <summary>The stages of an arrival that the last frame went through, such as "Wake Start", for the bench to explain a long one.</summary>
    public static string ArrivalStages { get; private set; } = "";

    /// <summary>The scene whose builder or parts are running or waiting to.</summary>
    private static Making? building;

    internal static bool IsLoading => pending.Count > 0 || arrival is not null;

    internal static void Step()
    {
        ArrivalStages = "";
        if (arrival is { } coming && !coming.Step())
            return;
        arrival = null;
        while (pending.Count > 0 && pending[0] is var load && load.IsReady && load.AllowActivation)
        {
            pending.RemoveAt(0);
            if (load.MaySpread && ArrivalSlice is { } slice)
            {
                arrival = new Arrival(load, slice);
                if (!arrival.Step())
                    return;
                arrival = null;
                continue;
            }
            Activate(load.Name);
            load.IsDone = true;
        }
    }

    internal static void Reset()
    {
        arrival = null;
        building = null;
        Lifecycle.StartsHeld = false;
        while (RootList.Count > 0)
            SceneObject.DestroyRoots([.. RootList]);
        defined.Clear();
        pending.Clear();
        Current = "";
    }

    private static int IndexOf(string name) => defined.FindIndex(scene => scene.Name == name);

    private static SceneLoad Queue(string name, long readyAt, bool maySpread = false)
    {
        if (!Has(name))
            throw new ArgumentException($"There is no scene \"{name}\".");
        pending.Add(new SceneLoad(name, readyAt, maySpread));
        return pending[^1];
    }

    private static void Activate(string name)
    {
        Leave();
        var making = Begin(name);
        making.Go(until: long.MaxValue);
        var (made, art) = making.End();
        foreach (var component in made)
            component.Refresh();
        Lifecycle.RunStarts();
        ArtCache.PrepareFor(art);
    }

    private static void Leave()
    {
        // Again and again, since a dying component may make an object that belongs to the old scene.
        while (RootList.FindAll(root => !root.IsKept) is [_, ..] leaving)
            SceneObject.DestroyRoots(leaving);
        // A call that waits for a thing destroyed with the scene would never run, and would keep the scene in memory.
        Lifecycle.Calls.Remove(static call => call.Owner is { } owner && !owner.Exists());
        Audio.StopLoops();
        Camera.Reset();
    }

    /// <summary>Runs the builder, which may hand parts of its work on for later.</summary>
    private static Making Begin(string name)
    {
        Current = name;
        Log.Trace($"Scene {name}.");
        var making = building = new Making(name);
        making.Run(() =>
        {
            Canvas = Engine.Canvas.NewRoot("Canvas");
            defined[IndexOf(name)].Build(Canvas);
        });
        return making;
    }

    /// <summary>A scene's building: what it has made so far, and the parts of it still to run.</summary>
    private sealed class Making(string name)
    {
        private readonly List<Component> made = [];
        private readonly List<Action> parts = [];
        private readonly List<Action> handedOn = [];
        private bool failed;

        public void HandOn(Action part) => handedOn.Add(part);

        public bool HasParts => parts.Count > 0;

        /// <summary>Runs one piece of the building. One that fails ends it, as a builder that throws stops there.</summary>
        public void Run(Action piece)
        {
            try
            {
                Lifecycle.HoldInto(made, piece);
            }
            catch (Exception exception)
            {
                Log.Error($"Scene {name}", exception);
                failed = true;
            }
            parts.InsertRange(0, handedOn);
            handedOn.Clear();
        }

        /// <summary>Runs the parts left, in order, until the timestamp has passed; tells whether none is left.</summary>
        public bool Go(long until)
        {
            while (!failed && parts.Count > 0)
            {
                var part = parts[0];
                parts.RemoveAt(0);
                Run(part);
                if (parts.Count > 0 && Stopwatch.GetTimestamp() >= until)
                    return false;
            }
            return true;
        }

        /// <summary>Takes the art's scale before anything wakes and shrinks itself out of sight.</summary>
        public (List<Component> Made, List<ArtCache.PlacedArt> Art) End()
        {
            building = null;
            return (Lifecycle.InWakeOrder(made), ArtCache.Survey(RootList));
        }
    }

    /// <summary>A scene arriving over several frames, each given a slice of time.</summary>
    private sealed class Arrival(SceneLoad load, TimeSpan slice)
    {
        private enum Stage
        {
            Leave,
            Sweep,
            Build,
            Parts,
            Survey,
            Wake,
            Start,
            Collect,
        }

        private Stage stage;
        private Making? making;
        private List<Component> made = [];
        private int woken;
        private int waitedForArt;

        /// <summary>Frames that the collection after the last start waits at most for the art still being made.</summary>
        private const int LongestWaitForArt = Clock.FramesPerSecond / 2;

        public string Name => load.Name;

        private static void Did(Stage stage) => ArrivalStages = $"{ArrivalStages} {stage}".TrimStart();

        /// <summary>Goes on as far as this frame's slice allows, and tells whether the scene has wholly arrived.</summary>
        public bool Step()
        {
            var began = Stopwatch.GetTimestamp();
            var until = began + (long)(slice.TotalSeconds * Stopwatch.Frequency);
            // A stage begun late would run past the slice by all of its first step: past half, it waits a frame.
            var half = began + (until - began) / 2;
            if (stage == Stage.Leave)
            {
                Did(Stage.Leave);
                Leave();
                stage = Stage.Sweep;
                return false;
            }
            if (stage == Stage.Sweep)
            {
                Did(Stage.Sweep);
                // With the old scene gone and the new one not yet made, a whole collection has the most to take.
                ArtCache.CollectWholeIfGrown();
                stage = Stage.Build;
                // The builder itself is done whole, and is often the longest piece: it gets a frame of its own.
                return false;
            }
            if (stage == Stage.Build)
            {
                Did(Stage.Build);
                making = Begin(Name);
                stage = Stage.Parts;
                // A part may take a whole slice, as one that compiles much on its first run: it starts a frame afresh.
                if (making.HasParts || Stopwatch.GetTimestamp() >= half)
                    return false;
            }
            if (stage == Stage.Parts)
            {
                Did(Stage.Parts);
                // As a stage, a part begun late would run past the slice by all of itself.
                if (!making!.Go(half))
                    return false;
                stage = Stage.Survey;
                if (Stopwatch.GetTimestamp() >= half)
                    return false;
            }
            if (stage == Stage.Survey)
            {
                Did(Stage.Survey);
                List<ArtCache.PlacedArt> art;
                (made, art) = making!.End();
                making = null;
                // Workers rasterise while the scene wakes.
                ArtCache.PrepareFor(art);
                // Until every start has run, only this starts anything, so that all of the scene's wakes come first.
                Lifecycle.StartsHeld = true;
                stage = Stage.Wake;
                if (Stopwatch.GetTimestamp() >= half)
                    return false;
            }
            if (stage == Stage.Wake)
            {
                Did(Stage.Wake);
                while (woken < made.Count)
                {
                    made[woken++].Refresh();
                    if (woken < made.Count && Stopwatch.GetTimestamp() >= until)
                        return false;
                }
                made = [];
                stage = Stage.Start;
                if (Stopwatch.GetTimestamp() >= half)
                    return false;
            }
            if (stage == Stage.Start)
            {
                Did(Stage.Start);
                if (!Lifecycle.RunStarts(until))
                    return false;
                Lifecycle.StartsHeld = false;
                // The building's garbage goes in a frame of its own behind the loading screen, rather than in one
                // full of starts or in the scene's first whole picture.
                stage = Stage.Collect;
                return false;
            }
            Did(Stage.Collect);
            // The collection waits a little for the workers, so that it takes what their art left too.
            if (ArtCache.IsBusy && ++waitedForArt < LongestWaitForArt)
                return false;
            ArtCache.CollectAfterScene(arrived: true);
            load.IsDone = true;
            return true;
        }
    }
}
