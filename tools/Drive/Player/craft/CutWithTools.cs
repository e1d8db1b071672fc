namespace SunnyLane.Drive;

/// <summary>Takes up the tool with a blade that lies ready nearest the cut that shows, and runs its blade along the cut.</summary>
public sealed class CutWithTools : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        // A cut shows while some of its arrows are left to go over.
        var cut = Scenes
            .FindAll<ArrowOrbitBtn_Hide_Collider>()
            .FirstOrDefault(track => Sight.IsUp(track.Owner) && track.btns.Any(Reach.CanSee));
        if (cut is null)
            return [];
        // Where its blade is, is where the picture shows it.
        var tool = Reach
            .Touchable<DragItem>()
            .Where(tool => tool.Owner.Get<BoxTrigger>() is not null)
            .Where(tool => Sight.IsUp(tool.Owner) && Sight.CanPickUp(tool.Owner))
            .MinBy(tool => tool.Owner.Position.DistanceTo(cut.Owner.Position));
        if (tool is null)
            return [];
        return [new PlayerMove($"cut {cut.Name} with {tool.Name}", game =>
            {
                game.Down(tool.Owner);
                game.Step(2);
                var blade = tool.Owner.Need<BoxTrigger>();
                game.FollowTrack(cut, tool.Owner.ToWorld(blade.Offset) - game.FingerPosition);
                game.Up();
            })];
    }
}
