namespace SunnyLane.Game;

/// <summary>The house pop-up of the domestic editions, which takes the place of every fifth timed interstitial.</summary>
public sealed class GameOverWithRecommendedGame : RecommendedGameDialog
{
    public CallbackEvent closeEvent = new();

    private static GameOverWithRecommendedGame? current;

    public static GameOverWithRecommendedGame? Instance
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

    public override void Hide()
    {
        base.Hide();
        closeEvent.Raise();
    }

    protected override RecommendedApp[]? DrawGames() =>
        DomesticServer.FetchApps(DomesticServer.AppList.Dialogs, needsCount: false) is { } apps
            ? Canvas_Start_Brelt.GetJsonDataList(apps).GetRandomItem(displayItems.Length)
            : null;

    protected override bool Domestic => true;

    protected override void OnWake() => Instance ??= this;
}
