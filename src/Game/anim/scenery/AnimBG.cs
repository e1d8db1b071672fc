/*
 * Gives each item its own endless chain of trips, spaced by the delay before the first one.
 */
namespace SunnyLane.Game;

/// <summary>An endless, evenly spaced stream of things from one place to another.</summary>
public sealed class AnimBG : Component
{
    public SceneObject[] items = [];
    public SceneObject startPos = null!,
        endPos = null!;
    public float moveTime = 5;

    protected override void OnStart()
    {
        // Only the first trip waits: with 5 items and moveTime 5, place 2 starts 2 seconds late
        // and keeps that gap.
        foreach (var (place, item) in items.Index())
            new TweenChain().Start(trips => Travel(item).After(trips == 0 ? moveTime / items.Length * place : 0));
    }

    private Tween Travel(SceneObject item)
    {
        (item.Active, item.Position) = (true, startPos.Position);
        return item.MoveTo(endPos.Position, moveTime).Linear();
    }
}
