namespace SunnyLane.Drive;

/// <summary>Swipes the tracks that show, carries items to their targets, and turns what can be turned.</summary>
public sealed class WorkGestures : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var track in Reach.Touchable<FingerTrack>().Where(track => !track.IsFinished))
            yield return new($"swipe {track.Name}", game => game.Swipe(track));
        // An item that lies still and has not just refused a finger; one flying home is left until it lands.
        foreach (
            var item in Reach
                .Touchable<DragItem>()
                .Where(item => Sight.StaysPut(item.Owner) && !Sight.RefusedLately(item.Owner))
        )
        {
            if (
                item.Owner.GetBelow<DropTrigger>() is { } trigger and not ItemActionTrigger3
                && trigger.targetTrans.Find(target => target.Exists()) is { } target
            )
                yield return new($"drag {item.Name} to {target.Name}", game => Carry(game, trigger, target));
        }
        foreach (var control in Scenes.FindAll<TurningControl>())
        {
            var area = (control as RotatingTouchControl2)?.touchArea ?? control.Owner;
            if (Reach.CanTouch(area) && !Sight.RefusedLately(area))
                yield return new($"turn {control.Name}", game => Turn(game, area));
        }
    }

    private static void Carry(Session game, DropTrigger trigger, SceneObject target)
    {
        if (!game.TakeUp(trigger.parentDragItem.Owner))
            return;
        var goal = target.Position - (trigger.checkPoint!.Position - game.FingerPosition);
        game.Move(Spot.World(goal));
        if (!trigger.is1Time1Target)
            game.Circle(goal, until: () => !trigger.targetTrans.Contains(target));
        game.Step(2);
    }

    /// <summary>Round and round until the thing turned is done with and goes; if it stays, it is left for a while.</summary>
    private static void Turn(Session game, SceneObject area)
    {
        game.Down(area);
        game.Circle(area.Position, until: () => !Reach.CanTouch(area));
        if (Reach.CanTouch(area))
            Sight.Refused(area);
    }
}
