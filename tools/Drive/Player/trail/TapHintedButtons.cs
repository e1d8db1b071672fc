namespace SunnyLane.Drive;

/// <summary>In the trail's levels, taps a button on which a hand is tapping, as the hand asks.</summary>
public sealed class TapHintedButtons : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from hand in TrailLevels.InLevel ? Scenes.FindAll<HintHand>() : []
        where hand.IsLive && hand.@from is null
        let button = hand.Owner.GetAbove<Button>()
        where button is { Enabled: true } && Reach.CanTouch(button.Owner)
        select Tap(button.Owner);
}
