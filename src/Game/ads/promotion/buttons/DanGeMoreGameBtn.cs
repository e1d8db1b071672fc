/*
 * Wiggles the slot every 2 seconds and puts a random app from the overseas start screen into the
 * tile every 5, with LimitExec keeping the two intervals apart by name.
 */
namespace SunnyLane.Game;

/// <summary>"Single": the single-tile button of the overseas edition, which shows another game every few seconds.</summary>
public sealed class DanGeMoreGameBtn : Component
{
    private const float WiggleInterval = 2;
    private const float ChangeInterval = 5;

    public SceneObject rotateSlot = null!;
    public RecommendedGameDisplayItem item = null!;

    protected override void OnStart() => Owner.Active = MyADManager.Instance?.aDType == MyADManager.ADType.BreltHaiWai;

    protected override void OnFrame()
    {
        if (LimitExec.Instance.IsUsable("Rotate", WiggleInterval, this))
            RecommendedGameDisplayItem.Wiggle(rotateSlot);
        // The interval is tested first, so no app is picked in the frames between; without an app
        // the tile stays as it is.
        if (
            LimitExec.Instance.IsUsable("ChangeImage", ChangeInterval, this)
            && Canvas_Start_Brelt_overseas.Instance?.GetRandomAppData() is { } app
        )
            RecommendedGameDisplayItem.ShowAll([item], [app], domestic: false);
    }
}
