namespace SunnyLane.Drive;

/// <summary>Holds a button that fills while it is held, until it is full.</summary>
public sealed class HoldButtons : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from button in Scenes.FindAll<TouchBtn>()
        where button.IsLive && button.Value < 1 && Reach.CanTouch(button.Owner)
        select new PlayerMove($"hold {button.Name}", game =>
        {
            game.Down(button.Owner);
            game.TryWaitUntil(() => button.Value >= 1, patience: 6);
            game.Up();
        });
}
