/*
 * Handles the shelves of sauces and side dishes, from stocking them to what a dropped item does to
 * the dish. Both shelves share one drop zone, which OpenShelf gives to their slots, so Drop tells
 * them apart by the shelf that the slot is under. A sauce goes through TipBottle, Squeeze and
 * FinishSauce, a timed chain that ends with the bottle put back. A side dish goes to Garnish,
 * which lays it on the plate and returns the one it replaces.
 */
namespace SunnyLane.Game;

public sealed partial class LV5
{
    private const float SqueezeTime = 1;
    private const int Squeezes = 5;
    private const float BottleScale = 1.2f;
    private const float SqueezedScale = 1.1f;
    private const float BottleBob = 10;

    /// <summary>The shelf of sauces.</summary>
    public SceneObject jiang = null!;

    /// <summary>The shelf of side dishes: the items are under "4", and places for fewer under "1", "2" and "3".</summary>
    public SceneObject peicai = null!;

    /// <summary>The side dish that is on the plate.</summary>
    public SceneObject? old_peicai_panzili;

    private SceneObject SideDishes => peicai["4"];

    /// <summary>A sauce or a side dish has reached the dish.</summary>
    public void Drop(string zoneParent, SceneObject zone, SceneObject slot)
    {
        var drag = slot.Need<DragImage_1>();
        GuideRing.Active = false;
        // Locks the sauces while one is being poured. FinishSauce decides whether to unlock them.
        jiang.Group.Blocks = false;
        drag.TakeOver();
        drag.isDrag = true;
        if (slot.IsUnder(jiang))
            TipBottle(drag);
        else
            Garnish(drag.go);
    }

    private static DragImage_1 SlotOf(SceneObject shelfItem) => shelfItem["drag"].Need<DragImage_1>();

    // A guide that was left half way is taken up again at a higher level, where there is more to order.
    private static SceneObject OrderedOn(SceneObject shelf) =>
        shelf.Children.FirstOrDefault(item => MyGameManager.Instance.currentXuQiu.Contains(item.Name), shelf[0]);

    /// <summary>Returns a used item to its shelf, without a hint: the step is done, though it may be done again.</summary>
    private static void PutBack(DragImage_1 drag) =>
        drag.hide_go!.Active = drag.Enabled = drag.Owner.Group.Blocks = true;

    private void WireShelves()
    {
        drop.dropEvent2.Add(Drop);
        // Only side dishes have a pop-up to open, since they are cut before they can be carried.
        foreach (var item in SideDishes.Children)
            SlotOf(item).popUpEvent.Add(OpenTanKuang);
    }

    private void StockSideDishes(List<string> names)
    {
        foreach (var (place, name) in names.Index())
        {
            SideDishes[name].Active = true;
            // With two names, the items move to places 0 and 1 under "2". When every item is in
            // stock, they keep the positions they already have.
            if (names.Count < SideDishes.ChildCount)
                SideDishes[name].Position = peicai[$"{names.Count}"][place].Position;
        }
    }

    /// <summary>
    /// Sauces are direct children of their shelf, but side dishes sit one level down under "4",
    /// hence the separate items parameter.
    /// </summary>
    private void OpenShelf(SceneObject shelf, SceneObject items)
    {
        foreach (var item in items.Children)
            SlotOf(item).drop = drop;
        View(shelf).Show();
    }

    private void OpenSauces()
    {
        JinDu.instance.Finish_1();
        OpenShelf(jiang, jiang);
        // GuideTo holds back just this one sauce until its tip is up. If no sauce on the shelf is
        // in the order, OrderedOn gives the first.
        if (IsGuided)
            GuideTo(SlotOf(OrderedOn(jiang)), "jiangliao", tips_1[SauceTip], TipHand);
    }

    private void OpenSideDishes()
    {
        OpenShelf(peicai, SideDishes);
        if (IsGuided)
            GuideTo(SlotOf(OrderedOn(SideDishes)), "peicai", tips_1[SideDishTip], ObjectNames.TipRing);
    }

    private void TipBottle(DragImage_1 drag)
    {
        HideTip(tips_1[SauceTip], tips_1[SauceTip][TipHand]);
        // Empties both layers of every sauce, so an earlier choice is gone before the new one
        // flows.
        foreach (var drizzle in zhatudoubing["jiangliao1"].Children.Concat(zhatudoubing["jiangliao2/chushi"].Children))
            drizzle.Need<Image>().FillAmount = 0;
        drag.go.MoveTo(zhatudoubing["jiang_1"].Position, Beat);
        drag.go.TurnLocalTo(180, Beat);
        InTurn((Beat, () => Squeeze(drag.go)), (SqueezeTime, () => FinishSauce(drag)));
    }

    private void Squeeze(SceneObject bottle)
    {
        MyPlaySound.Play(Globe.jijiangSound);
        // At an even pace, so that the sauce comes out under the nozzle.
        bottle.MoveXTo(zhatudoubing["jiang_2"].Position.X, SqueezeTime).Linear();
        zhatudoubing["jiangliao1"][bottle.Name].Need<Image>().FillTo(1, Beat).Linear();
        // The second layer starts when the first is full, so the sauce takes two Beats to appear.
        zhatudoubing["jiangliao2/chushi"][bottle.Name].Need<Image>().FillTo(1, Beat).Linear().After(Beat);

        // Each round lasts 0.2 s. Even rounds squeeze to 1.1 and rise by 10, odd ones return to
        // 1.2 and the resting height. The fifth round, i = 4, is even, so the bottle ends squeezed
        // and FinishSauce has to restore its width.
        const float each = SqueezeTime / Squeezes;
        var restY = bottle.LocalPosition.Y;
        for (var i = 0; i < Squeezes; i++)
        {
            var squeezed = i % 2 == 0;
            bottle.ScaleXTo(squeezed ? SqueezedScale : BottleScale, each).Linear().After(i * each);
            bottle.MoveLocalYTo(squeezed ? restY + BottleBob : restY, each).Linear().After(i * each);
        }
    }

    private void FinishSauce(DragImage_1 drag)
    {
        var bottle = drag.go;
        OfferNext(SauceStep);
        foreach (var sauce in jiang.Children)
            sauce[0]["duihao"].Active = sauce.Name == bottle.Name;
        Globe.jiangliao = bottle.Name;
        OrderCard.PanDuan(XuQiuKuan.CaiLiao.jiangliao);

        // Tweens are stopped first, or one that is still running could overwrite the values reset
        // next.
        bottle.KillTweens();
        (bottle.Active, bottle.LocalAngle, bottle.LocalScale) = (false, 0, bottle.LocalScale with { X = BottleScale });
        PutBack(drag);
        // If the player has gone on to another step during the pour, the shelf stays locked.
        jiang.Group.Blocks = xiayibu_num == SauceStep;
    }

    private void Garnish(SceneObject carried)
    {
        HideTip(tips_1[CarryTip], tips_1[CarryTip][TipHand]);
        carried.Active = false;
        // Null until the first side dish lands. Later, the old one leaves the plate and its shelf
        // item, found by the same name, can be dragged again.
        if (old_peicai_panzili is { } replaced)
        {
            replaced.Active = false;
            PutBack(SlotOf(SideDishes[replaced.Name]));
        }
        old_peicai_panzili = zhatudoubing["peicai"][carried.Name];
        Globe.peicai = carried.Name;
        OrderCard.PanDuan(XuQiuKuan.CaiLiao.peicai);
        Luoxia(old_peicai_panzili);
        OfferNext(SideDishStep);
    }
}
