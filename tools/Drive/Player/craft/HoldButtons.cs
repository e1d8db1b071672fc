namespace SunnyLane.Drive;

/// <summary>Holds a button that works while it is held, such as a tap, until it has done its work and goes away.</summary>
public sealed class HoldButtons : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from button in Reach.Touchable<TouchBtn>()
        where Sight.IsUp(button.Owner)
        select new PlayerMove($"hold {button.Name}", game =>
        {
            game.Down(button.Owner);
            game.TryWaitUntil(() => !Sight.IsUp(button.Owner), patience: 6);
            game.Up();
        });
}
