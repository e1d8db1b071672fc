namespace SunnyLane.Drive;

/// <summary>On the stage, plays with the lights and the sparkles a few times while the show goes on.</summary>
public sealed class PlayTheShow : Tactic
{
    private const int Presses = 4;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from show in Scenes.FindAll<Lv5BiaoYanCtrl>()
        where TrailLevels.InLevel && Reach.CanSee(show.Owner)
        from button in (Button[])[show.guangBtn, show.liZiBtn]
        where Reach.CanTouch(button.Owner)
        let move = Tap(button.Owner)
        where player.TimesPlayed(move.Name) < Presses
        select move;
}
