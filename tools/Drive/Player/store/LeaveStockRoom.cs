namespace SunnyLane.Drive;

/// <summary>Goes back to the shop floor from the stock room, where there is nothing to do but look.</summary>
public sealed class LeaveStockRoom : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        Scenes.Current == SceneNames.StockRoom ? TapIfThere("back") : [];
}
