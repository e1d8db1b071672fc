namespace SunnyLane.Game;

public sealed partial class LV3
{
    /// <summary>The bowl, as the source of a portion.</summary>
    public DragImage_1 drag_wan = null!;
    public DropImage_1 drop_shou = null!;

    /// <summary>The hands: "shou_0" holds the portion, and "shou_1" rolls it.</summary>
    public SceneObject shou = null!;

    /// <summary>The portion in the hand.</summary>
    public SceneObject? tran_test;

    private SceneObject Portion => tran_test ?? throw new InvalidOperationException("No portion is in the hand yet.");

    /// <summary>A portion has reached the hand.</summary>
    public void Drop2(string parentName, SceneObject zone, SceneObject dragged)
    {
        drag_wan.TakeOver();
        tran_test = drag_wan.go;

        // The first portion only made the mixture smaller. The second will take all that is left.
        if (drag_wan.hide_go_scale is { } rest)
            (drag_wan.hide_go, drag_wan.hide_go_scale) = (rest, null);

        var palm = shou["point"];
        MyPlaySound.Play(Globe.shouzhangrouxianSound);
        tran_test.MoveTo(palm.Position, Beat);
        After(Beat, () =>
        {
            PutPortionUnder(palm);
            View(shou["shou_1"]).Show(StartKneading, Slide);
        });
    }

    private void AskForPortion(SceneObject portion) => View(shou["shou_0"]).Show(() => OfferPortion(portion), Slide);

    private void OfferPortion(SceneObject portion)
    {
        drag_wan.go = portion;
        Drop_2(drag_wan, drop_shou);
    }

    private void PutPortionUnder(SceneObject sibling)
    {
        var index = sibling.SiblingIndex;
        Portion.SetParent(sibling.Parent);
        Portion.SiblingIndex = index;
    }

    private void StartKneading()
    {
        ShowRubBar(shou);
        After(Slide, () => SetRubbing(shou, true));
    }

    private void FinishKneading()
    {
        EndRubbing(shou);
        (Portion["tudounibing"].Active, Portion["tudouniqiu"].Active) = (false, true);
        View(shou["shou_1"]).Hide(() => View(shou["shou_0"]).Hide(PutBallOnBoard, Beat), Beat);
    }

    private void PutBallOnBoard()
    {
        MyPlaySound.Play(Globe.shouzhangrouxianSound);
        PutPortionUnder(shou);
        Portion.MoveTo(PlaceOf(Portion.Name), Beat);
        if (tran_test == tudou1)
            After(Beat, BringMoulds);
        else
        {
            Rub(shou).num = 0;
            AskForPortion(tudou1);
        }
    }
}
