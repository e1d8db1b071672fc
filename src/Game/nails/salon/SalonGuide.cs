/*
 * Works out which object the guide hand should point at by testing the salon's state from the most
 * pressing case down and returning at the first match. Next tries the hand view, the tick dialog,
 * then the open finger's own steps, and falls back to the helpers for a category, finger or box.
 * It only reads the salon, so the order of the tests is what decides the hint.
 */
namespace SunnyLane.Game;

/// <summary>The salon's guide hand: after a moment without a touch, it shows the next thing to do.</summary>
public sealed class SalonGuide : StepGuide
{
    public MeiJia salon = null!;

    protected override (SceneObject? From, SceneObject? To) Next()
    {
        if (salon.shouzhang.ActiveInTree)
            return (null, salon.NextButton.Group.Alpha >= Shown && AllDone() ? salon.NextButton : FingerToDo());
        var dialog = salon.shouzhangtishitu.Need<ShouZhangTiShi>();
        if (salon.shouzhangtishitu.Group.Alpha >= Shown)
            return (null, IsUp(dialog.apply) ? dialog.apply : OtherBox(dialog));
        // While a step finishes (the magnet's clock above all) there is nothing to do: a hand would call back its panel.
        if (salon.shouzhi_Current is not { } finger || salon.isClick)
            return (null, null);
        // In step 4 the handle is shown only while its angle is still 0; once turned, the later
        // tests take over.
        var handle = finger["citie/xuanzhuan"];
        if (salon.order_index == 4 && handle.ActiveInTree && handle.Need<CitieRound>().tran is { LocalAngle: 0 })
            return (null, handle);
        if (IsUp(salon.Ok))
            return (null, salon.Ok);
        // A waiting brush is led to its layer until completeness reaches 1; a brush already picked
        // up falls through to the tests below.
        if (salon.huanshua_Current is { ActiveInTree: true } brush && !brush.Need<DragItem>().isPickUp)
            return salon.huansbu_Current?.Get<ImageChange3>() is { completeness: < 1 } layer
                ? (brush, layer.imageCanvas.Owner)
                : (null, null);
        if (salon.Class2View.Children.FirstOrDefault(IsUp) is { } panel)
            return (null, panel.AllBelow<Button>().ElementAtOrDefault(1)?.Owner);
        return (null, CategoryButton());
    }

    private SceneObject? CategoryButton()
    {
        if (!IsUp(salon.Class1View) || salon.order_index > 6)
            return null;
        var table = salon.Class1View["Table"].Need<ScrollRectTable>();
        return table.items.ElementAtOrDefault(salon.order_index)?.Owner.GetBelow<Button>()?.Owner;
    }

    private SceneObject? FingerToDo()
    {
        var fingers = salon.HandFingers.Children;
        // With all fingers done but "next" not yet visible, the third finger serves as the target.
        return fingers.FirstOrDefault(finger => !finger["zhijia"].Children.Any(shape => shape.Active)) ?? fingers[2];
    }

    private bool AllDone() =>
        salon.HandFingers.Children.All(finger => finger["zhijia"].Children.Any(shape => shape.Active));

    private SceneObject? OtherBox(ShouZhangTiShi dialog) =>
        dialog.duihao.Children.FirstOrDefault(box => box.SiblingIndex != salon.shouzhi_Current_index && !box[0].Active);
}
