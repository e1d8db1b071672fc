namespace SunnyLane.Drive;

/// <summary>Goes into the restaurant, and from there to the kitchen with the customer's order.</summary>
public sealed class TakeOrder : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        Scenes.Find<KaiChang>() is not null ? TapIfThere("kaishi")
        : DiTu.instance.Exists() ? TapIfThere("dingdan/xiayibu/next")
        : [];
}
