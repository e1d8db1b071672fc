namespace SunnyLane.Game;

/// <summary>The more-games button of dialogs: its list opens over them.</summary>
public sealed class MoreGameBtn2 : MoreGamesButton
{
    protected override Way WayOn(MyADManager ads) =>
        ads switch
        {
            { IsGuoNei: true } => Way.DomesticList,
            { aDType: MyADManager.ADType.BreltHaiWai } => Way.OverseasList,
            _ => Way.None,
        };

    protected override void OpenList(StartScreenCtrl screen) => screen.ShowMoreGameView2();
}
