namespace SunnyLane.Drive;

/// <summary>Declines to start a kitchen again, when a stray tap has asked.</summary>
public sealed class KitchenRestartDialog : KitchenTactic
{
    public override Urgency Urgency => Urgency.Overlay;

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player) => TapIfThere("chongzhiPlane/bj/no");
}
