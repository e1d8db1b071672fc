namespace SunnyLane.Game;

/// <summary>Shows the game centre's piece where there is one, and the domestic tray of games elsewhere.</summary>
public sealed class StartViewMoreGameDisplay : Component
{
    protected override void OnStart()
    {
        if (MyADManager.HasGameCentre)
            Owner.Find("ZanduGame")?.Active = true;
        else if (MyADManager.Instance is not null && Owner.Find("MoreGameBtnAnim_国内") is { } tray)
            MyKorbex.DisplayTran(tray, true);
    }
}
