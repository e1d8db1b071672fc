namespace SunnyLane.Drive;

/// <summary>Swipes the tracks that show, carries items where the scene shows they go, and turns what can be turned.</summary>
public sealed class WorkGestures : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        // A track that is passed fades away; one that is fading in is not ready yet.
        foreach (
            var track in Scenes
                .FindAll<FingerTrack>()
                .Where(track => Sight.IsUp(track.Owner) && Reach.CanTouch(track.Owner))
        )
            yield return new($"swipe {track.Name}", game => game.Swipe(track));
        // An item that lies still and has not just refused a finger; one flying home is left until it lands.
        foreach (
            var item in Reach
                .Touchable<DragItem>()
                .Where(item =>
                    Sight.StaysPut(item.Owner) && !Sight.RefusedLately(item.Owner) && !Shunning.IsShunned(item.Owner)
                )
        )
        {
            if (item.Owner.GetBelow<DropTrigger>() is { } trigger and not ItemActionTrigger3)
                yield return new($"drag {item.Name}", game => Carry(game, item.Owner, trigger.checkPoint));
        }
        foreach (var control in Scenes.FindAll<TurningControl>())
        {
            var area = (control as RotatingTouchControl2)?.touchArea ?? control.Owner;
            if (Reach.CanTouch(area) && !Sight.RefusedLately(area))
                yield return new($"turn {control.Name}", game => Turn(game, area));
        }
    }

    /// <param name="point">The item's own point that must reach a target.</param>
    private static void Carry(Session game, SceneObject item, SceneObject? point)
    {
        if (!game.TakeUp(item))
            return;
        if (game.Lead(item, point))
            Shunning.Forgive(item);
        else
            Shunning.Shun(item);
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
