/*
 * Turns a tap on a finger of the hand into an open working finger. Click locks this finger, grows
 * it for a second, then starts the black transition, which is handed Open to swap the hand for the
 * working finger and bring up the categories.
 */
namespace SunnyLane.Game;

/// <summary>"Nail click": a finger of the salon's hand, which grows and then opens as the working finger.</summary>
public sealed class ZhijiaClick : Component
{
    private const float GrowTime = 1;
    private const float LockTime = 2;

    /// <summary>The working finger that this opens.</summary>
    public string shouzhiName = "";
    public bool isClick;

    protected override void OnStart() => Owner.Ensure<Button>().Clicked.Add(Click);

    private void Click()
    {
        if (isClick || MeiJia.instance is not { } salon)
            return;
        isClick = true;
        var zoom = Need<ScaleController>();
        zoom.ToZoom();
        salon.shouzhiName = shouzhiName;
        MyPlaySound.SmallSuccess();
        MyVantrel.Run(GrowTime, () => salon.blackView.Play(() => Open(salon, zoom), null));
        CallLater(LockTime, () => isClick = false);
    }

    /// <summary>
    /// The working finger is found by name, but the salon's per-finger lists are indexed by this
    /// object's sibling position, so reordering the hand's fingers would mix up their designs. Step
    /// 0 restarts the sequence.
    /// </summary>
    private void Open(MeiJia salon, ScaleController zoom)
    {
        zoom.ToNormalImmediate();
        salon.shouzhang.Active = false;
        salon.shouzhi.Active = salon.xiejiashui.Active = true;
        var finger = salon.shouzhi[shouzhiName];
        finger.Active = true;
        (salon.shouzhi_Current, salon.shouzhi_Current_index, salon.order_index) = (finger, Owner.SiblingIndex, 0);
        salon.Class1View.Active = true;
        salon.Class1View.Need<ViewItemDisplay>().Show();
        salon.Class1View["Table"].Need<ScrollRectTable>().ShowAllItem();
        Class1AllBtn.instance?.ShowAll();
    }
}
