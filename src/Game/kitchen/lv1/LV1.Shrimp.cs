/*
 * Peels two shrimps in turn in a pop-up, then puts the meat on the board. For each shrimp, the
 * swipe runs CutHead, which turns on the rubbing, and the end of the rubbing runs FinishShrimp.
 * There xia_num decides whether the second shrimp comes or the pop-up closes, while isFinish
 * blocks repeated finishes.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    /// <summary>The local x of the shrimp in work.</summary>
    public const float ShrimpX = 63;

    private const float PeeledShrimpX = 2500;

    /// <summary>The pop-up in which two shrimps are peeled.</summary>
    public SceneObject tanchuang = null!;
    public SceneObject mask = null!;

    /// <summary>A shrimp has just been peeled, and the next one is not ready yet.</summary>
    public bool isFinish;

    /// <summary>How many shrimps have been peeled.</summary>
    public int xia_num;

    private ArrowOrbitBtn HeadSwipe => tanchuang["ArrowOrbitBtn"].Need<ArrowOrbitBtn>();

    private void BindShrimp()
    {
        HeadSwipe.finishEvent.Add(CutHead);
        Rub(tanchuang).finishEvent.Add(FinishShrimp);
    }

    private void OpenShrimpPopUp()
    {
        ChooseMeat("xiarou");
        mask.Need<Mask_Animi>().Show();
        View(tanchuang).Show(HeadSwipe.Play, Slide);
    }

    private void CutHead()
    {
        MyPlaySound.Play(Globe.qiexiaSound);
        MyPlaySound.Play(Globe.wupinruchangSound);
        // The count has not gone up yet, so 0 picks the first head and 1 the second.
        ClearAway(tanchuang[xia_num == 0 ? "qie/tou" : "qie2/tou"], worldX: KitchenMoves.OffRight);
        After(Beat, () => SetRubbing(tanchuang, true));
    }

    private void FinishShrimp()
    {
        if (isFinish)
            return;
        isFinish = true;
        SetRubbing(tanchuang, false);
        // The first finish makes the count 1; the second makes it 2, and isFinish then stays true.
        if (++xia_num == 2)
            After(Beat, CloseShrimpPopUp);
        else
            After(Quick, BringSecondShrimp);
    }

    private void BringSecondShrimp()
    {
        // One rub serves both shrimps, so its count returns to 0 and it is pointed at "qie2".
        var rub = Rub(tanchuang);
        (rub.num, rub.feis, rub.istwo) = (0, tanchuang["qie2"], true);
        MyPlaySound.Play(Globe.wupinruchangSound);
        tanchuang["qie"].MoveLocalXTo(PeeledShrimpX, Beat);
        tanchuang["qie2"].MoveLocalXTo(ShrimpX, Beat);
        After(Beat, () =>
        {
            tanchuang["qie"].Active = false;
            HeadSwipe.Play();
            isFinish = false;
        });
    }

    private void CloseShrimpPopUp()
    {
        // The shrimp does not pass through LandOnBoard, so the food in work is set here.
        rou = caibanshang["xiarou"];
        rou.DropIn(Beat, Globe.roudiaoSound);
        mask.Need<Mask_Animi>().Hide();
        MyPlaySound.Play(Globe.maopaoSound);
        View(tanchuang).Hide(OfferMeat, Slide);
    }
}
