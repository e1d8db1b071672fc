namespace SunnyLane.Drive;

/// <summary>Swipes the tracks that show, carries armed items to their targets, and turns what can be turned.</summary>
public sealed class WorkGestures : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var track in Reach.Touchable<FingerTrack>().Where(track => !track.IsFinished))
            yield return new($"swipe {track.Name}", game => game.Swipe(track));
        foreach (
            var item in Reach.Touchable<DragItem>().Where(item => item is { isActive: true, isBackHomeAniming: false })
        )
        {
            if (
                item.Owner.GetBelow<DropTrigger>() is { } trigger and not ItemActionTrigger3
                && trigger.targetTrans.Find(target => target.Exists()) is { } target
            )
                yield return new($"drag {item.Name} to {target.Name}", game => Carry(game, trigger, target));
        }
        foreach (var control in Scenes.FindAll<TurningControl>().Where(control => !control.isFinish))
        {
            var area = (control as RotatingTouchControl2)?.touchArea ?? control.Owner;
            if (Reach.CanTouch(area))
                yield return new($"turn {control.Name}", game => Turn(game, control, area));
        }
    }

    private static void Carry(Session game, DropTrigger trigger, SceneObject target)
    {
        game.Down(trigger.parentDragItem);
        game.Step();
        var goal = target.Position - (trigger.checkPoint!.Position - game.FingerPosition);
        game.Move(Spot.World(goal));
        if (!trigger.is1Time1Target)
            game.Circle(goal, until: () => !trigger.targetTrans.Contains(target));
        game.Step(2);
    }

    private static void Turn(Session game, TurningControl control, SceneObject area)
    {
        game.Down(area);
        game.Circle(area.Position, until: () => control.isFinish);
    }
}
