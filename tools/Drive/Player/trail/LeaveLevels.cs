namespace SunnyLane.Drive;

/// <summary>Takes the way on that a level shows at its end: a report's tick, the studio, the victory's arrow.</summary>
public sealed class LeaveLevels : Tactic
{
    private static readonly string[] WaysOn =
    [
        "tiZhiBaoGao/close",
        "zhaoXiangGuan/next",
        "VictoryView/group_prize/way on/next",
    ];

    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        TrailLevels.InLevel ? WaysOn.SelectMany(TapIfThere) : [];
}
