namespace SunnyLane.Drive;

/// <summary>
/// Slides a list along until a thing that waits in it shows whole inside the list's frame, then pulls it out across
/// the list and carries it where the scene shows that it goes.
/// </summary>
public sealed class PullFromLists : Tactic
{
    /// <summary>A slide along the list, and a pull across it that is past the point where the thing comes away.</summary>
    private const float Slide = 1.2f;
    private const float Pull = 1.6f;
    private const float Edge = 0.15f;

    /// <summary>Before any drag to where the thing goes, which would only slide the list while it is in it.</summary>
    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var stand in Scenes.FindAll<DragItemWithScrollRect>())
        {
            var thing = stand.activationDragItem;
            if (
                !thing.Exists()
                || !Reach.CanSee(thing.Owner)
                || Sight.RefusedLately(thing.Owner)
                || stand.Owner.GetAbove<ScrollView>() is not { } list
            )
                continue;
            var frame = list.Viewport.WorldRect;
            // What a child sees of the thing is its picture, not the reach around it.
            var shown = thing
                .Owner.Subtree(includeInactive: false)
                .FirstOrDefault(part => part.Get<Image>() is { Sprite: not null })
                ?.WorldRect
                ?? thing.Owner.WorldRect;
            var across = stand.isPlayWhenHorizontal ? new Vec(-Pull, 0) : new Vec(0, -Pull);
            // Only along the list can it be hidden by the frame.
            var whole = stand.isPlayWhenHorizontal
                ? shown.Bottom >= frame.Bottom && shown.Top <= frame.Top
                : shown.Left >= frame.Left && shown.Right <= frame.Right;
            if (whole && Reach.TouchPoint(stand.Owner) is { } press)
                yield return new($"pull {thing.Name} out of {list.Name}", game => PullOut(game, thing, press, across));
            else if (!whole)
            {
                // On the list itself, by its edge, clear of what hangs in it.
                var grip = stand.isPlayWhenHorizontal
                    ? new Vec(frame.Left + Edge, frame.Centre.Y)
                    : new Vec(frame.Centre.X, frame.Bottom + Edge);
                // Towards the middle of the frame, along the list.
                var towards = frame.Centre - shown.Centre;
                var along = stand.isPlayWhenHorizontal
                    ? new Vec(0, Math.Sign(towards.Y) * Slide)
                    : new Vec(Math.Sign(towards.X) * Slide, 0);
                yield return new($"slide {list.Name} along", game =>
                {
                    game.Down(Spot.World(grip));
                    game.Move(Spot.World(grip + along), 0.4f);
                    game.Up();
                });
            }
        }
    }

    private static void PullOut(Session game, DragItem thing, Vec press, Vec across)
    {
        game.Down(Spot.World(press));
        game.Move(Spot.World(press + across), 0.3f);
        game.Step(2);
        // Out of the list it hangs from the finger, and goes where the scene shows; one that stays is not ready.
        if (!game.Lead(thing.Owner, thing.Owner.GetBelow<DropTrigger>()?.checkPoint))
            Sight.Refused(thing.Owner);
        game.Step(2);
        game.Up();
    }
}
