namespace SunnyLane.Drive;

/// <summary>Picks one of the pots on offer before painting, as a child picks a colour.</summary>
public sealed class ChooseColours : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from choice in Scenes.FindAll<MulImageChangeCreater>()
        where choice.IsLive && choice.currentImageIndex < 0
        from pot in choice.imageSelectArray
        where Reach.CanTouch(pot)
        select Tap(pot);
}
