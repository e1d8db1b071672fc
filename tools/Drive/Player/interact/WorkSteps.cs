namespace SunnyLane.Drive;

/// <summary>Does what the current step of each running chain waits for.</summary>
public sealed class WorkSteps : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from chain in Scenes.FindAll<UIInteractiveManager>()
        let step = chain.CurrentStep
        where step is { IsLive: true } && Reach.CanTouch(step.This) && IsThePlayers(step)
        select new PlayerMove($"{step.GetType().Name} {step.This.Parent?.Name}/{step.This.Name}", game =>
            Play(game, step)
        );

    private static bool IsThePlayers(UIInteractiveItem step) =>
        step is ClickOneTime or DragOneTime { CanUsed: true } or FollowMouse { inAction: false };

    private static void Play(Session game, UIInteractiveItem step)
    {
        game.Down(step.This);
        game.Step(2);
        if (step is DragOneTime { targetPosGO: { } target })
            game.Move(Spot.World(target.Position));
        // The press may have handed the finger to a step that follows it.
        else if (
            Scenes.FindAll<FollowMouse>().FirstOrDefault(other => other is { IsLive: true, isDraging: true }) is
            { } follower
        )
            Lead(game, follower);
        else if (Scenes.FindAll<SweepStep>().FirstOrDefault(other => other.IsLive) is { } sweep)
            Sweep(game, sweep);
        game.Step(2);
    }

    private static void Lead(Session game, FollowMouse follower)
    {
        var target = follower.isTriggerCheck
            ? VectorTools.GetClosestTran(follower.This, follower.targetTriggers)
            : follower.targetPosGOArray.FirstOrDefault() ?? follower.targetPosGO;
        if (target is null)
            return;
        var tip = follower.isTriggerCheck ? follower.Point ?? follower.This : follower.This;
        var goal = target.Position - (tip.Position - follower.This.Position);
        game.Move(Spot.World(goal));
        if (follower.isTriggerCheck)
            game.Circle(goal, until: () => !follower.IsLive);
    }

    private static void Sweep(Session game, SweepStep sweep)
    {
        if (VectorTools.GetClosestTran(sweep.This, sweep.myTriggerCheck.Targets) is not { } goods)
            return;
        game.Move(Spot.World(goods.WorldRect.Centre));
        game.Wait(0.3f);
        if (sweep is ItemCarry { InventoryGO: { } inventory })
            game.Move(Spot.World(inventory.WorldRect.Centre));
    }
}
