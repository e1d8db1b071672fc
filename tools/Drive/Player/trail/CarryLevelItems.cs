namespace SunnyLane.Drive;

/// <summary>In the trail's levels, carries each armed item to the first target that it is waiting for.</summary>
public sealed class CarryLevelItems : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<Move> Moves(AutoPlayer player) =>
        from item in TrailLevels.Live<DragItem>()
        where item is { isActive: true, isFinish: false, isInAction: false } && !item.isBackHomeAniming
        let target = item.targetTrans.FirstOrDefault(target => target.Exists() && Reach.CanSee(target))
        where target is not null
        select new Move($"carry {item.Owner.Name} to {target.Name}", game =>
            game.Drag(item.Owner, Spot.World(target.WorldRect.Centre))
        );
}
