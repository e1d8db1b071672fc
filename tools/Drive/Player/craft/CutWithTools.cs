namespace SunnyLane.Drive;

/// <summary>Takes up the armed tool with a blade and runs the blade through the cut that shows, to its end.</summary>
public sealed class CutWithTools : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        var cut = Scenes
            .FindAll<ArrowOrbitBtn_Hide_Collider>()
            .FirstOrDefault(track => track is { isPlay: true, IsFinished: false } && Reach.CanSee(track.Owner));
        if (cut is null)
            return [];
        return from tool in Reach.Touchable<DragItem>()
            where tool is { isActive: true, isBackHomeAniming: false } && tool.Owner.Get<BoxTrigger>() is not null
            select new PlayerMove($"cut {cut.Name} with {tool.Name}", game =>
            {
                game.Down(tool.Owner);
                game.Step(2);
                var blade = tool.Owner.Need<BoxTrigger>();
                game.FollowTrack(cut, tool.Owner.ToWorld(blade.Offset) - game.FingerPosition);
                game.Up();
            });
    }
}
