namespace SunnyLane.Drive;

/// <summary>Leaves a cleaned room by its victory.</summary>
public sealed class StoreRooms : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        Scenes.Find<GouWuManager>() is null ? [] : TapIfThere("way on/next");
}
