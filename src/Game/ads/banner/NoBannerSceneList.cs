namespace SunnyLane.Game;

/// <summary>While one is loaded, its list alone decides where a banner may show.</summary>
public sealed class NoBannerSceneList : Finishable
{
    /// <summary>In lower case.</summary>
    public List<string> sceneNameList_NoBanner = ["start", "map"];

    public static NoBannerSceneList? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsCanShowBanner() =>
        ExitWithRecommendedGame_BreltOverseas.Instance is not { isShowing: true }
        && !sceneNameList_NoBanner.HasCurrentScene();

    protected override void OnWake() => Instance = this;
}
