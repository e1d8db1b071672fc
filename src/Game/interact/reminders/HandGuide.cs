/*
 * Whenever it is enabled, a tween chain moves its object's height alternately to the heights of
 * two markers, one second a leg.
 */
namespace SunnyLane.Game;

/// <summary>A hand that bobs between two heights.</summary>
public sealed class HandGuide : Component
{
    private const float LegTime = 1;

    public SceneObject top = null!;
    public SceneObject bottem = null!;

    private readonly TweenChain bobbing = new();

    protected override void OnEnabled() =>
        bobbing.Alternate(top, bottem, end => Owner.MoveYTo(end.Position.Y, LegTime));
}
