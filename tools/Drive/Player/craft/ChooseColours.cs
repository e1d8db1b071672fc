namespace SunnyLane.Drive;

/// <summary>Taps the pot that a hand shows before painting, as a child picks a colour.</summary>
public sealed class ChooseColours : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from choice in Scenes.FindAll<MulImageChangeCreater>()
        from hint in Scenes.FindAll<HintRing>()
        where Reach.CanSee(hint.Owner)
        from pot in choice.imageSelectArray
        where Reach.CanTouch(pot) && pot.WorldRect.Contains(hint.Owner.Position)
        select Tap(pot);
}
