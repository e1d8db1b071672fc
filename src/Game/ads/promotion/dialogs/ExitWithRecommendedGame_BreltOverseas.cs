/*
 * Draws its tiles at random from the overseas start screen's app list, and turns to that same
 * screen for the banner and the full list. The screen is looked up at each use and may be absent:
 * then no games are drawn, the more-games button is hidden and the other requests do nothing.
 */
namespace SunnyLane.Game;

/// <summary>The exit dialog of the overseas editions.</summary>
public sealed class ExitWithRecommendedGame_BreltOverseas : RecommendedGameDialog
{
    private const float BackDelay = 0.3f;

    public Button exitBtn = null!,
        moreGameBtn = null!;
    public Button? moreGameBtn2;

    private static ExitWithRecommendedGame_BreltOverseas? current;

    public static ExitWithRecommendedGame_BreltOverseas? Instance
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

    private static Canvas_Start_Brelt_overseas? StartScreen => Canvas_Start_Brelt_overseas.Instance;

    public override void Show()
    {
        base.Show();
        // Judged at each opening, as the screen may have gained games since the last one.
        moreGameBtn.Owner.Active = StartScreen is { HasMoreGames: true };
    }

    protected override RecommendedApp[]? DrawGames() => StartScreen?.GetAppDataList()?.GetRandomItem(ExitTiles);

    protected override void AskForBanner() => StartScreen?.ShowBanner();

    protected override bool Domestic => false;

    protected override void OnWake() => Instance ??= this;

    protected override void OnStart()
    {
        // The base OnStart is not called, since it would also wire backBtn to an immediate Hide,
        // ahead of this delayed one.
        backBtn.Clicked.Add(() => CallLater(BackDelay, Hide));
        exitBtn.Clicked.Add(Device.Quit);
        moreGameBtn.Clicked.Add(OpenList);
        moreGameBtn2?.Clicked.Add(OpenList);
        moreGameBtn2?.Owner.Active = false;
    }

    private static void OpenList() => StartScreen?.ShowMoreGameView2();
}
