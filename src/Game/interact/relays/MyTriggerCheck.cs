namespace SunnyLane.Game;

/// <summary>Tests whether a moving point is inside one of some trigger areas. Its owner drives it every frame.</summary>
public sealed class MyTriggerCheck
{
    /// <summary>The areas that count. With none at all, every area does.</summary>
    public SceneObject?[] targetTriggers = [];
    public int castLayerMask;
    public SceneObject? checkPoint;

    /// <summary>Raised by every test that hits, not only on entering.</summary>
    public TriggerEvent InTriggerEvent = new();
    public CallbackEvent OutTriggerEvent = new();

    /// <summary>How far the point must move between two tests, in world units.</summary>
    public float DetectionErrorValue = 0.2f;

    private bool isInTrigger = true;
    private Vec lastPos;

    /// <summary>The targets that are still there.</summary>
    public IEnumerable<SceneObject> Targets => targetTriggers.Where(target => target.Exists())!;

    public void InitWithGO(SceneObject go)
    {
        checkPoint = checkPoint.OrNull() ?? go;
        foreach (var target in Targets)
            TriggerActivation.Prepare(target);
    }

    public void Check()
    {
        if (!checkPoint.Exists() || lastPos.DistanceTo(checkPoint.Position) <= DetectionErrorValue)
            return;
        lastPos = checkPoint.Position;
        if (TriggerActivation.AreasAt(lastPos, targetTriggers, castLayerMask).FirstOrDefault() is { } area)
        {
            isInTrigger = true;
            InTriggerEvent.Raise(lastPos, area);
        }
        else if (isInTrigger)
        {
            isInTrigger = false;
            OutTriggerEvent.Raise();
        }
    }
}
