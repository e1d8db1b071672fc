namespace SunnyLane.Game;

/// <summary>While one is loaded, its list alone decides where a banner may show.</summary>
public sealed class NoBannerSceneList : Finishable
{
    /// <summary>In lower case.</summary>
    public List<string> sceneNameList_NoBanner = ["start", "map"];

    private static NoBannerSceneList? current;

    public static NoBannerSceneList? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public bool IsCanShowBanner() =>
        ExitWithRecommendedGame_BreltOverseas.Instance is not { isShowing: true }
        && !sceneNameList_NoBanner.HasCurrentScene();

    protected override void OnWake() => Instance = this;
}
