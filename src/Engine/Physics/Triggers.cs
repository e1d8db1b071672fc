/*
 * Keeps the enabled shapes and the pairs now touching. Each Step first tells the known pairs that
 * they stay, then sweeps every shape carried by a Body along its path, and SetTouching turns
 * differences into enter and exit calls. Handlers may enable, disable or move things meanwhile, so
 * the loops run over copies or by index and check liveness again.
 */
namespace SunnyLane.Engine;

/// <summary>Casts against the live trigger shapes, and the step that raises their enter, stay and exit.</summary>
public static class Triggers
{
    public const int AllLayers = -1;

    /// <summary>In world units: less than the thinnest track segment.</summary>
    private const float SweepStep = 0.08f;

    private static readonly List<Trigger> live = [];
    private static readonly List<Trigger> movers = [];
    private static readonly List<Trigger> others = [];
    /// <summary>
    /// Holds each pair once, in either order.
    /// </summary>
    private static readonly List<(Trigger A, Trigger B)> touching = [];

    /// <summary>The shapes at, or within a radius of, a world point. The mask has a bit for each layer.</summary>
    public static List<Trigger> At(Vec world, float radius = 0, int layerMask = AllLayers) =>
        live.FindAll(shape => IsOn(shape, layerMask) && shape.Reaches(world, radius));

    /// <summary>The shapes that a line between two world points touches.</summary>
    public static List<Trigger> Along(Vec from, Vec to, int layerMask = AllLayers) =>
        live.FindAll(shape =>
            IsOn(shape, layerMask)
            && Polygons.Overlap(shape.Corners(stackalloc Vec[Trigger.MostCorners]), [from.Flat, to.Flat])
        );

    internal static void Add(Trigger shape) => live.Add(shape);

    /// <summary>
    /// Forgetting the last position keeps a shape that is enabled again from sweeping in from its
    /// old place. Its open pairs get their exit here, as later steps no longer test it.
    /// </summary>
    internal static void Remove(Trigger shape)
    {
        live.Remove(shape);
        shape.LastPosition = null;
        foreach (var pair in touching.FindAll(pair => pair.A == shape || pair.B == shape))
            SetTouching(pair.A, pair.B, false);
    }

    internal static void Step()
    {
        // Runs before the sweeps, so a pair that enters in this step hears its first stay in the
        // next.
        for (var i = 0; i < touching.Count; i++)
            Tell(touching[i].A, touching[i].B, static (handler, other) => handler.OnTriggerStay(other));

        movers.Clear();
        foreach (var shape in live)
        {
            if (shape.Owner.GetAbove<Body>() is not null)
                movers.Add(shape);
        }
        foreach (var mover in movers)
            Sweep(mover);
    }

    /// <summary>
    /// Drops the pairs without raising exits.
    /// </summary>
    internal static void Reset()
    {
        live.Clear();
        touching.Clear();
    }

    /// <summary>
    /// The shift binds before the mask: layer 3 with mask 8 gives 1.
    /// </summary>
    private static bool IsOn(Trigger shape, int layerMask) => (layerMask >> shape.Owner.Layer & 1) != 0;

    /// <summary>Tests along the way that it came, so that a fast tool enters every segment, and each one that this arms.</summary>
    private static void Sweep(Trigger mover)
    {
        var now = mover.Owner.Position;
        var at = mover.LastPosition ?? now;
        // Stored before any test, so that if a handler disables the mover, the null set by Remove
        // stands.
        mover.LastPosition = mover.IsLive ? now : null;
        // Limits a sweep to about 400 tests: up to 32 units the step stays 0.08, while 80 units
        // take steps of 0.2.
        var step = Math.Max(SweepStep, at.DistanceTo(now) / 400);
        // Runs at least once, so a mover at rest still notices others arriving or leaving. The
        // finite check ends the loop when a position is not a number and could never equal its
        // goal.
        do
        {
            at = at.MovedTowards(now, step);
            // The shift carries the present outline back along the path, so turn and scale are
            // those of now throughout.
            Test(mover, at - now);
        } while (at != now && mover.IsLive && float.IsFinite(step));
    }

    private static void Test(Trigger mover, Vec shift)
    {
        var outline = mover.Corners(stackalloc Vec[Trigger.MostCorners], shift);
        Span<Vec> room = stackalloc Vec[Trigger.MostCorners];
        var body = mover.Owner.GetAbove<Body>();
        others.Clear();
        others.AddRange(live);
        foreach (var other in others)
        {
            // Shapes under the same body ignore each other, which also rules out the mover itself.
            if (mover.IsLive && other.IsLive && other.Owner.GetAbove<Body>() != body)
                SetTouching(mover, other, Polygons.Overlap(outline, other.Corners(room)));
        }
    }

    private static void SetTouching(Trigger a, Trigger b, bool touches)
    {
        var index = Math.Max(touching.IndexOf((a, b)), touching.IndexOf((b, a)));
        // Reads as touches == (index >= 0): nothing is raised unless the state changes.
        if (touches == index >= 0)
            return;
        if (touches)
        {
            // The list changes before the handlers run, so one that disables a shape on entering
            // finds the pair and raises its exit.
            touching.Add((a, b));
            Tell(a, b, static (handler, other) => handler.OnTriggerEnter(other));
        }
        else
        {
            touching.RemoveAt(index);
            Tell(a, b, static (handler, other) => handler.OnTriggerExit(other));
        }
    }

    private static void Tell(Trigger a, Trigger b, Action<ITriggerHandler, Trigger> call)
    {
        TellOne(a.Owner, b, call);
        TellOne(b.Owner, a, call);
    }

    private static void TellOne(SceneObject listener, Trigger other, Action<ITriggerHandler, Trigger> call)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            // Caught for each component, so one failing handler does not silence the rest or end
            // the step.
            try
            {
                if (listener.Components[i] is ITriggerHandler handler)
                    call(handler, other);
            }
            catch (Exception exception)
            {
                Log.Error(listener, exception);
            }
        }
    }
}
