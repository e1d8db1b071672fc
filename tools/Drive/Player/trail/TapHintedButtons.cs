namespace SunnyLane.Drive;

/// <summary>In the trail's levels, taps a button on which a hand is tapping, as the hand asks.</summary>
public sealed class TapHintedButtons : Tactic
{
    /// <summary>A tapping hand lifts only a little off its spot; a sliding one goes far from it.</summary>
    private const float TapLift = 0.6f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from hand in TrailLevels.InLevel ? Scenes.FindAll<HintHand>() : []
        where hand.Owner.Parent is { } spot && Reach.CanSee(hand.Owner) && Taps(hand.Owner, spot)
        let button = hand.Owner.GetAbove<Button>()
        where button is not null && Reach.CanTouch(button.Owner) && !Sight.RefusedLately(button.Owner)
        select new PlayerMove($"tap {button.Owner.Parent?.Name}/{button.Owner.Name}", game =>
        {
            game.Tap(button.Owner);
            game.Wait(0.5f);
            // Still tapping away at it: the button is not taking taps yet.
            if (Reach.CanSee(hand.Owner) && Taps(hand.Owner, hand.Owner.Parent!))
                Sight.Refused(button.Owner);
        });

    private static bool Taps(SceneObject hand, SceneObject spot) =>
        hand.Position.DistanceTo(spot.Position) < TapLift && hand.Get<Image>() is { Colour.A: >= 0.3f };
}
