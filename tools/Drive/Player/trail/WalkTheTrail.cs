namespace SunnyLane.Drive;

/// <summary>On the trail, taps the sign of an open level; the least played first.</summary>
public sealed class WalkTheTrail : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        TrailLevels.OnTrail && Scenes.Find<MapSceneTemplate>() is { LevelBtnIsClicked: false } map
            ? map
                .buttons.Where(button => button.Enabled && Reach.CanTouch(button.Owner))
                .Select(button => Tap(button.Owner))
            : [];
}
