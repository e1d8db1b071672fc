/*
 * Lets the player press a mould into each of the two cakes. BringMoulds slides the tray in and
 * OfferMoulds opens it; a drop then goes through Drop3, which records the shape, plays Press and
 * ends in AfterPress. There the mould is offered again, and once both cakes have a shape,
 * FinishMoulding shows the next button. Guided play offers one mould at a time, the first cake's
 * and then the second's, and takes the other cake's zone from its slot. In free play a cake can be
 * pressed again until isXiayibu is set.
 */
namespace SunnyLane.Game;

public sealed partial class LV3
{
    /// <summary>The tray's first children are the moulds' pictures, and their slots follow.</summary>
    private const int FirstSlot = 3;

    /// <summary>Round, star and flower, in the order of their numbers.</summary>
    public static readonly string[] Shapes = ["yuan", "xing", "hua"];

    /// <summary>The tray of moulds.</summary>
    public SceneObject muju = null!;

    /// <summary>The second cake's zone, which the guide keeps from the first mould.</summary>
    public DropImage_1? test_drop;

    private static int FirstOrdered => MyGameManager.Instance.current_muju1;
    private static int SecondOrdered => MyGameManager.Instance.current_muju2;

    private List<DragImage_1> Moulds => muju.AllBelow<DragImage_1>(includeInactive: true);

    /// <summary>A mould has reached a cake.</summary>
    public void Drop3(string parentName, SceneObject zone, SceneObject dragged)
    {
        if (isXiayibu)
            return;
        var mould = dragged.Need<DragImage_1>();
        var isFirst = zone.Name == "tudou0";
        var shape = mould.hide_go!.Name;
        if (IsGuided)
            HideGuide();

        // Taking the mould over ends its drag, so a finger that stays down cannot go on to the other cake.
        mould.TakeOver();
        mould.shou_show![isFirst ? 0 : 1].Active = false;
        (mould.isDrag, mould.go.Active) = (true, false);

        // Recorded before the animation, because AfterPress judges by these names whether both
        // cakes have been pressed.
        Record(shape, isFirst);
        OrderCard.PanDuan(XuQiuKuan.CaiLiao.muju);
        Press(isFirst ? tudou0 : tudou1, shape, () => AfterPress(mould, isFirst));
    }

    private static void Record(string shape, bool isFirst)
    {
        // The refs pick the cake once, so that name and number go to the same one.
        ref var name = ref isFirst ? ref Globe.xingzhuang1 : ref Globe.xingzhuang2;
        ref var number = ref isFirst ? ref Globe.xingzhuang_1 : ref Globe.xingzhuang_2;
        name = shape;
        // "hua" gives 2. A name outside Shapes gives -1 and leaves the old number standing.
        if (Array.IndexOf(Shapes, shape) is >= 0 and var known)
            number = known;
    }

    private static void Press(SceneObject cake, string shape, Action done)
    {
        var (pressed, stamp) = (cake[shape], cake[shape][1]);
        pressed.BringToFront();
        stamp.Group.Alpha = 1;
        pressed.DropIn(Quick, Globe.mojuluoxiaSound, ToolLift);
        After(Quick, () =>
        {
            // The last child is the latest press, even if another mould has come down in the meantime.
            foreach (var look in cake.Children)
                look.Active = look == cake.Children[^1];
            stamp.MoveLocalYTo(ToolLift, Quick);
            After(Quick, () => stamp.Group.FadeTo(0, Blink).Then(Finish));
        });

        void Finish()
        {
            // The lift took the stamp to a local y of 50, so it is put back for the next press of
            // this shape.
            stamp.LocalPosition = default;
            done();
        }
    }

    /// <summary>
    /// Shape 2, the flower, is child 3 + 2 = 5 of the tray.
    /// </summary>
    private DragImage_1 Mould(int shape) => muju[FirstSlot + shape].Need<DragImage_1>();

    private void BringMoulds()
    {
        JinDu.instance.Finish_2();
        // Keeps the moulds from being dragged while the tray is still sliding in.
        if (IsGuided)
            DisableMoulds();
        View(muju).Show(OfferMoulds, Slide);
    }

    private void OfferMoulds()
    {
        if (!IsGuided)
        {
            Moulds.ForEach(mould => mould.Offer());
            return;
        }
        var first = Mould(FirstOrdered);
        (test_drop, first.drop1) = (first.drop1, null);
        GuideTo(FirstOrdered, cake: 0, "muju_1");
    }

    private void GuideToSecondCake()
    {
        DisableMoulds();
        var second = Mould(SecondOrdered);
        // If both orders name the same shape, this is one and the same mould: it gets the second
        // cake's zone back here and loses the first cake's below.
        Mould(FirstOrdered).drop1 = test_drop;
        second.drop = null;

        // The first cake's zone still listens to a mould that has been dragged towards it.
        second.ChildActionStartEvent.RemoveAll();
        GuideTo(SecondOrdered, cake: 1, "muju_2");
    }

    private void GuideTo(int shape, int cake, string cardSlot)
    {
        var mould = Mould(shape);
        mould.Offer();
        mould.shou_hide![shape].Group.Alpha = 1;
        foreach (var mark in mould.shou_show!.Children)
            mark.Group.Alpha = mark.SiblingIndex == cake ? 1 : 0;
        RingSlot(cardSlot);
    }

    private void HideGuide()
    {
        foreach (var hand in Mould(SecondOrdered).shou_hide!.Children)
            hand.Group.Alpha = 0;
        GuideRing.Active = false;
    }

    private void DisableMoulds() => Moulds.ForEach(mould => mould.Enabled = false);

    private void AfterPress(DragImage_1 mould, bool wasFirst)
    {
        (mould.isDrag, mould.hide_go!.Active) = (false, true);
        // Must come before GuideToSecondCake, which disables all moulds and then offers just the
        // ordered one.
        mould.Offer();
        if (Globe.xingzhuang1 != "" && Globe.xingzhuang2 != "")
        {
            FinishMoulding(wasFirst);
            return;
        }
        foreach (var hand in mould.shou_hide!.AllBelow<HintHand>(includeInactive: true))
            hand.to = wasFirst ? tudou1 : tudou0;
        if (IsGuided && wasFirst)
            GuideToSecondCake();
    }

    private void FinishMoulding(bool wasFirst)
    {
        if (IsGuided)
            DisableMoulds();
        foreach (var mould in Moulds)
        {
            // In free play a later press can bring this loop round again, when shou_hide is
            // already null.
            mould.shou_hide?.Active = false;
            mould.shou_hide = null;
        }

        var next = View(xiayibuBtn.Owner);
        // Presses on cakes that already have a shape arrive here too; without this check each
        // would cheer and show the button again.
        if (isXiayibu || next.isShowing)
            return;
        Cheer(caiban[0]);
        next.Show();
        if (!IsGuided || wasFirst)
            return;
        var face = next.Need<Image>();
        // In guided play the button ignores hits for a Beat, until the hand appears on it.
        face.TakesHits = false;
        After(Beat, () => shou_xiayibu.Active = face.TakesHits = true);
    }
}
