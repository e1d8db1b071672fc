namespace SunnyLane.Drive;

/// <summary>Takes up a tool that shows its way while held, and runs it along that way.</summary>
public sealed class SandAlong : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from tool in Reach.Touchable<DragItemWithArrowBtn>()
        where tool is { isActive: true, isBackHomeAniming: false, btn: { IsFinished: false } }
        select new PlayerMove($"run {tool.Name} along {tool.btn!.Name}", game =>
        {
            game.Down(tool.Owner);
            game.Step(2);
            game.FollowTrack(tool.btn!);
            game.Up();
        });
}
