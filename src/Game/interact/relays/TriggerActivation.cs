namespace SunnyLane.Game;

/// <summary>Marks a trigger shape as an area that carried things can activate, and relays each activation.</summary>
public sealed class TriggerActivation : Component
{
    private static readonly Vec PlainSize = (100, 100);

    /// <summary>The area is gone after its first activation.</summary>
    public bool oneTime;
    public TriggerEvent OnTrigger = new();

    /// <summary>Makes an object an area as large as its picture.</summary>
    public static TriggerActivation Prepare(SceneObject area)
    {
        var box = area.Ensure<BoxTrigger>();
        (box.Size, box.Offset) = area.Get<Image>() is null ? (PlainSize, Vec.Zero) : (area.Size, area.Rect.Centre);
        return area.Ensure<TriggerActivation>();
    }

    /// <summary>The objects under a point that are among the targets or, without targets, that are areas at all.</summary>
    /// <param name="layerMask">Narrows a search without targets; 0 searches every layer.</param>
    public static IEnumerable<SceneObject> AreasAt(Vec point, IReadOnlyList<SceneObject?> targets, int layerMask)
    {
        var anyArea = targets.Count == 0;
        return Triggers
            .At(point, layerMask: anyArea && layerMask != 0 ? layerMask : Triggers.AllLayers)
            .Select(shape => shape.Owner)
            .Where(area => anyArea ? area.Get<TriggerActivation>() is not null : targets.Contains(area));
    }

    /// <summary>Takes away an object's relay and shape at once, so that nothing finds it again.</summary>
    public static void Retire(SceneObject area)
    {
        area.Get<TriggerActivation>()?.DestroyNow();
        area.Get<Trigger>()?.DestroyNow();
    }

    public void Activation(SceneObject go) => Activation(Vec.Zero, go);

    public void Activation(Vec pos, SceneObject go)
    {
        if (oneTime)
        {
            Enabled = false;
            Get<Trigger>()?.DestroyNow();
        }
        Log.Trace("Activation 1 time");
        OnTrigger.Raise(pos, go);
    }

    /// <summary>For scene builders: gives it a box unless it has one.</summary>
    public void EditorInit()
    {
        if (Get<BoxTrigger>() is null)
            Prepare(Owner);
    }
}
