/*
 * Taps the level panel's close button while the hub exists, and otherwise offers no move.
 */
namespace SunnyLane.Drive;

/// <summary>Closes the level panel.</summary>
public sealed class CloseLevelPanel : Tactic
{
    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        DiTu.instance.Exists() ? TapIfThere("dengjikuang/guan") : [];
}
