namespace SunnyLane.Game;

/// <summary>On a carrying hand: swaps between a full look and an empty one.</summary>
public sealed class ItemCarryHand2 : ItemCarryHand
{
    public SceneObject? touchDisplay;
    public SceneObject? cancelDisplay;

    protected override void ShowCarrying(bool carries, float fadeTime)
    {
        MyKorbex.FadeImmediate(touchDisplay, carries ? 1 : 0);
        MyKorbex.FadeImmediate(cancelDisplay, carries ? 0 : 1);
    }
}
