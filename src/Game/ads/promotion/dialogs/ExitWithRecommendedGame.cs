namespace SunnyLane.Game;

/// <summary>The exit dialog of the domestic editions.</summary>
public sealed class ExitWithRecommendedGame : RecommendedGameDialog
{
    public Button exitBtn = null!;

    /// <summary>What the tiles are drawn from. A game that is not installed stands in it twice.</summary>
    public List<RecommendedApp> appInfoList = [];

    private static ExitWithRecommendedGame? current;

    public static ExitWithRecommendedGame? Instance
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

    protected override RecommendedApp[]? DrawGames()
    {
        if (DomesticServer.FetchApps(DomesticServer.AppList.Dialogs) is not { } apps)
            return null;
        appInfoList = [.. Canvas_Start_Brelt.GetJsonDataList(apps), .. apps];
        return appInfoList.GetRandomItem(ExitTiles);
    }

    protected override bool Domestic => true;

    protected override void OnWake() => Instance ??= this;

    protected override void OnStart()
    {
        base.OnStart();
        exitBtn.Clicked.Add(Device.Quit);
    }
}
