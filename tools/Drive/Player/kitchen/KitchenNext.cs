/*
 * Offers one tap on the next button while a finger can reach it, otherwise nothing.
 */
namespace SunnyLane.Drive;

/// <summary>Presses a kitchen's next button.</summary>
public sealed class KitchenNext : KitchenTactic
{
    public override Urgency Urgency => Urgency.Onward;

    /// <summary>
    /// NextButton reads JinDu.instance unchecked; Moves has tested that it exists before calling
    /// this.
    /// </summary>
    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player) =>
        Reach.CanTouch(NextButton) ? [Tap(NextButton!)] : [];
}
