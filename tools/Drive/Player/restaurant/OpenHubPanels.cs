namespace SunnyLane.Drive;

/// <summary>Opens whichever of the restaurant's panels has a red dot, and the decoration shop once at each level.</summary>
public sealed class OpenHubPanels : Tactic
{
    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (DiTu.instance.OrNull() is not { } hub || HubSight.ShowsGuide(hub) || HubSight.ShowsPanel(hub))
            yield break;
        foreach (var button in new[] { hub.qiandaoBtn, hub.renwuBtn, hub.chengjiuBtn })
        {
            // The red dot.
            if (Reach.CanSee(button.Owner[0]) && Reach.CanTouch(button.Owner))
                yield return Tap(button.Owner);
        }
        var visit = $"go shopping at level {PlayerLevel.level_num}";
        if (player.TimesPlayed(visit) == 0 && Reach.CanTouch(hub.zhuangxiuBtn.Owner))
            yield return new PlayerMove(visit, game => game.Tap(hub.zhuangxiuBtn));
    }
}
