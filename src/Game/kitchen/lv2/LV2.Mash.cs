/*
 * Mashes the boiled potato as the last task of this kitchen. Dropping it beside the pot runs
 * TakePotatoOut, whose chain clears the stove, brings the masher and turns on the rubbing. The end
 * of the rubbing runs FinishMashing, which shows the button to go on.
 */
namespace SunnyLane.Game;

public sealed partial class LV2
{
    public const float MashingScale = 1.5f;

    /// <summary>The masher's local height when it stands in the potato.</summary>
    public const float MasherY = 99;

    private static readonly Vec MashingPlace = (0, -100);

    private SceneObject Masher => Potato["daosuiqi"];
    private ViewItemDisplay MashingBar => View(Potato["jindu0"]);

    private void TakePotatoOut()
    {
        MyPlaySound.Play(Globe.panziluoxiaSound);
        TakePotato(drop_zhuguowai, drop_zhuguowai.Owner, scale: 1);
        // Each wait covers the movement started before it, such as Slide for the masher's entry
        // before it is lowered.
        InTurn((Beat, ClearStoveAway), (Beat, BringMasher), (Slide, LowerMasher), (Beat, StartMashing));
    }

    private void ClearStoveAway()
    {
        // LowerPotato made the potato a child of the pot, so it must change parent before the pot
        // flies off and before its local place is set.
        Potato.SetParent(Stage);
        Potato.MoveLocalTo(MashingPlace, Beat);
        Potato.ScaleTo(MashingScale, Beat);
        SendOff(Stove, KitchenMoves.OffLeft);
        zhuguo.FlyOff(KitchenMoves.OffLeft);
        dianzi.FlyOff(KitchenMoves.OffLeft);
    }

    private void BringMasher()
    {
        JinDu.instance.Finish_2();
        View(Masher).Show();
    }

    private void LowerMasher()
    {
        MyPlaySound.Play(Globe.roudiaoSound);
        Masher.MoveLocalYTo(MasherY, Beat);
        MashingBar.Show();
    }

    private void StartMashing()
    {
        SetRubbing(Potato, true);
        Potato.Group.Blocks = true;
        Potato.Need<ClickRock>().Enabled = false;
    }

    private void FinishMashing()
    {
        SetRubbing(Potato, false);
        MashingBar.Hide();
        View(Masher).Hide();
        Cheer(Potato);
        Potato.Need<ClickRock>().Enabled = true;
        View(xiayibuBtn.Owner).Show();
    }
}
