namespace SunnyLane.Game;

/// <summary>The house pop-up of the domestic editions, which takes the place of every fifth timed interstitial.</summary>
public sealed class GameOverWithRecommendedGame : RecommendedGameDialog
{
    public CallbackEvent closeEvent = new();

    public static GameOverWithRecommendedGame? Instance
    {
        get => field.OrNull();
        private set;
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
