/*
 * Walks the scene trees depth first and gathers the graphics under a world point with their
 * orders. Top and All share one list, which Collect empties and refills on each call, and both
 * rank by order, with the later visited object ahead among equals.
 */
namespace SunnyLane.Engine;

/// <summary>Finds what a finger at a world position would touch. Alpha plays no part in it.</summary>
public static class HitTest
{
    private static readonly List<(SceneObject Object, int Order)> hits = [];

    public static SceneObject? Top(Vec world)
    {
        Collect(world);
        (SceneObject? Object, int Order) top = (null, int.MinValue);
        foreach (var hit in hits)
        {
            // The >= lets a later visit win a tie: a child at order 0 beats its parent at order 0.
            if (hit.Order >= top.Order)
                top = hit;
        }
        hits.Clear();
        return top.Object;
    }

    /// <summary>Every touchable object there, the topmost first.</summary>
    public static List<SceneObject> All(Vec world)
    {
        Collect(world);
        // OrderBy is stable, so reversing it puts the later of two equal orders first, as Top
        // does.
        return [.. hits.OrderBy(hit => hit.Order).Reverse().Select(hit => hit.Object)];
    }

    private static void Collect(Vec world)
    {
        hits.Clear();
        foreach (var root in Scenes.RootList)
            Visit(root, world, order: 0, maskedOut: false);
    }

    private static void Visit(SceneObject item, Vec world, int order, bool maskedOut)
    {
        if (!item.Active || item.OwnGroup is { Enabled: true, Blocks: false } || item.OwnCanvas is { Enabled: false })
            return;
        // A canvas with its own order drops the masks of its ancestors; a mask on the same object
        // still counts, as it is checked next.
        if (item.OwnCanvas is { HasOwnOrder: true } canvas)
            (order, maskedOut) = (canvas.Order, false);
        maskedOut |= item.OwnMask is { Enabled: true } && !item.Contains(world);

        if (
            !maskedOut
            && item.OwnGraphic is { Enabled: true, TakesHits: true } graphic
            && graphic.Covers(world)
            && PassesFilters(item, world)
        )
            hits.Add((item, graphic.Order ?? order));
        for (var i = 0; i < item.ChildCount; i++)
            Visit(item[i], world, order, maskedOut);
    }

    private static bool PassesFilters(SceneObject? item, Vec world) =>
        item is null
        || (item.Get<IHitFilter>() is not ({ } filter and Component { Enabled: true }) || filter.AcceptsHit(world))
            && PassesFilters(item.Parent, world);
}
