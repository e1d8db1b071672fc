namespace SunnyLane.Drive;

/// <summary>Taps through a story that is being told, as a child taps the screen to hear the next speech.</summary>
public sealed class ReadStories : Tactic
{
    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from story in Scenes.FindAll<PlotDialogueDisplayCreater>()
        where Reach.CanTouch(story.nextBtn.Owner)
        select Tap(story.nextBtn.Owner);
}
