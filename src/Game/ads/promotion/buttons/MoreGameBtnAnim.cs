/*
 * When it starts, it shows a random few of the overseas start screen's apps, and without that
 * screen or its list the tray stays put away.
 */
namespace SunnyLane.Game;

/// <summary>The tray of recommended games on the overseas editions.</summary>
public sealed class MoreGameBtnAnim : MoreGamesTray
{
    public static MoreGameBtnAnim? Instance => Scenes.Find<MoreGameBtnAnim>();

    public void ShowItem(List<RecommendedApp> appInfos) => Present(appInfos.GetRandomItem(TileCount));

    protected override bool Domestic => false;

    protected override void OnStart()
    {
        if (Canvas_Start_Brelt_overseas.Instance?.GetAppDataList() is { } apps)
            ShowItem(apps);
    }
}
