/*
 * Runs the last food of the level, from its basket to the sliced potato. Drop_caiban calls
 * LandPotato, the end of the peeling leads to StartSlicingPotato, and the three arrows then cut
 * slices until the knife leaves and BringPlate offers the result. BindPotato hooks these steps
 * together and must run first.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    public ArrowBtn_Collider arrow_toudou0 = null!;
    public ArrowBtn_Collider arrow_toudou1 = null!;
    public ArrowBtn_Collider arrow_toudou2 = null!;

    /// <summary>The basket that brings the potato.</summary>
    public SceneObject tudou = null!;

    private void BindPotato()
    {
        Rub(caibanshang["tudou"]).finishEvent.Add(() => FinishPeeling(StartSlicingPotato));
        BindSlices([arrow_toudou0, arrow_toudou1, arrow_toudou2], Beat, SlicePotato, () => SendKnifeOff(BringPlate));
    }

    private void BringPotato() => View(tudou).Show(tudou["drag"].Need<DragImage_1>().Offer, Slide);

    private void LandPotato()
    {
        View(tudou).Hide();
        LandOnBoard("tudou", Globe.fangtudouSound);
        After(Beat, () =>
        {
            View(RestingKnife).Show();
            Knife.Owner.Group.Blocks = true;
            StartRubWithBar();
        });
    }

    private void StartSlicingPotato()
    {
        // The knife may have been laid on the board for chopping. Now it must pass over it again.
        Knife.ChildActionStartEvent.RemoveAll();
        Knife.ChildActionStopEvent.RemoveAll();
        Knife.shou_show = null;
        KnifeReady(arrow_toudou0);
    }

    /// <summary>
    /// The two child lists run in opposite directions: slice 0 turns child 1 on and child 3 off,
    /// slice 2 turns child 3 on and child 1 off.
    /// </summary>
    private void SlicePotato(int slice) =>
        (Food["qiepian"][1 + slice].Active, Food["qiepian/GameObject"][3 - slice].Active) = (true, false);
}
