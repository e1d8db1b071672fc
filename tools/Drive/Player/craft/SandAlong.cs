namespace SunnyLane.Drive;

/// <summary>Takes up a tool lying ready that shows its way while held, and runs it along that way.</summary>
public sealed class SandAlong : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    // Once its work is done the tool goes away, so one that lies ready still has it to do.
    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from tool in Reach.Touchable<DragItemWithArrowBtn>()
        where tool.btn is not null && Sight.IsUp(tool.Owner) && Sight.CanPickUp(tool.Owner)
        select new PlayerMove($"run {tool.Name} along {tool.btn!.Name}", game =>
        {
            game.Down(tool.Owner);
            game.Step(2);
            game.FollowTrack(tool.btn!);
            game.Up();
        });
}
