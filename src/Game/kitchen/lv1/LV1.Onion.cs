/*
 * Takes the onion from peeling to chopping. Each cut's handler offers the next arrow: two trims
 * remove the ends, then BindSlices runs the four slicing cuts and calls FinishOnion after them.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    private const float SlicedOnionShift = -50;

    /// <summary>Both ends come off, then four cuts make five slices.</summary>
    public ArrowBtn_Collider arrow_yangcong0 = null!;
    public ArrowBtn_Collider arrow_yangcong1 = null!;
    public ArrowBtn_Collider arrow_yangcong2 = null!;
    public ArrowBtn_Collider arrow_yangcong3 = null!;
    public ArrowBtn_Collider arrow_yangcong4 = null!;
    public ArrowBtn_Collider arrow_yangcong5 = null!;

    private void BindOnion()
    {
        Rub(caibanshang["yangcong"]).finishEvent.Add(() => FinishPeeling(() => KnifeReady(arrow_yangcong0)));
        OnCut(arrow_yangcong0, () => TrimOnion(1, arrow_yangcong1));
        OnCut(arrow_yangcong1, () => TrimOnion(2, arrow_yangcong2));
        BindSlices(
            [arrow_yangcong2, arrow_yangcong3, arrow_yangcong4, arrow_yangcong5],
            Quick,
            SliceOnion,
            FinishOnion
        );
    }

    /// <summary>
    /// The end is a child index in "qie/qutouwei", and that piece leaves to the left while the next
    /// cut is prepared.
    /// </summary>
    private void TrimOnion(int end, ArrowBtn_Collider next)
    {
        ClearAway(Vegetable["qie/qutouwei"][end], worldX: KitchenMoves.OffLeft);
        NextCut(next, Quick);
    }

    private void SliceOnion(int slice)
    {
        // Uncut parts vanish from the high index down as slices appear from the low index up:
        // slice 1 hides child 4 and shows child 1 of child 0.
        var parts = Vegetable["qie/qiepian"];
        (parts[5 - slice].Active, parts[0][slice].Active) = (false, true);
    }

    private void FinishOnion()
    {
        Knife.Enabled = false;
        Vegetable["qie"].ShiftX(SlicedOnionShift, Quick);
        // Waits for the shift to end, so chopping starts with the onion in its new place.
        After(Quick, StartChopping);
    }
}
