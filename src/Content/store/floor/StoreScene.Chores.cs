namespace SunnyLane.Content;

// The two chores done on the floor itself: tidying the baskets, and cleaning up with the rag, the mop and the vacuum.
internal static partial class StoreScene
{
    private static readonly Vec Stack = (-745, -300);

    private static void Chores(SceneObject floor, SupermarketDisplayCtrl view)
    {
        floor.Picture("basket-stack", Art.StoreFloor.BasketStack).At(Stack);
        view.lanZiZhengLiGame = Baskets(floor);
        Litter(floor, view);
        view.qingJieGongJuGame = Tools(floor);
        floor.SliderBar();
    }

    /// <summary>Three baskets lie about the floor; each one dragged to the stack shows up on it.</summary>
    private static LanZiZhengLiGame Baskets(SceneObject floor)
    {
        var layer = floor.Child("lanZiZhengLiGame");
        var stack = layer.Child("stack").At(Stack + (0, 40));
        Vec[] lying = [(-330, -150), (60, -180), (330, -140)];
        var baskets = new List<DragItemTrigger1Time>();
        var displays = new List<SceneObject>();
        var hints = new List<ShowWhenUnTouch>();
        foreach (var (i, at) in lying.Index())
        {
            var tidy = layer.Picture($"tidy{i}", i % 2 == 0 ? Art.StoreFloor.Basket : Art.StoreFloor.BasketBlue);
            displays.Add(tidy.At(Stack + (0, 62 + i * 24)).Scaled(0.9f));
            var basket = layer
                .Picture($"basket{i}", i % 2 == 0 ? Art.StoreFloor.Basket : Art.StoreFloor.BasketBlue)
                .At(at)
                .Turned(i == 1 ? 24 : -18);
            var use = basket.UsedOn(stack);
            use.IsHideWhenFinish = true;
            baskets.Add(use);
            var hint = layer.SlidingHand($"hint{i}", basket, stack).Inactive();
            hints.Add(layer.Add(new ShowWhenUnTouch { targetGO = hint }));
        }
        // One basket's hand shows at a time, so that three hands do not cross. Once its basket is stacked it goes, and
        // the hand of one still lying takes its place: none is left sliding from a basket that is gone.
        var stacked = new bool[baskets.Count];
        foreach (var (i, use) in baskets.Index())
            use.triggerEvent.Wire(() =>
            {
                stacked[i] = true;
                if (!hints[i].isActive)
                    return;
                hints[i].Stop();
                if (Array.IndexOf(stacked, false) is var next and >= 0)
                    hints[next].Play();
            });
        return layer.Add(
            new LanZiZhengLiGame
            {
                displays = [.. displays],
                dragItems = [.. baskets],
                tiShiArray = [hints[0]],
            }
        );
    }

    private static void Litter(SceneObject floor, SupermarketDisplayCtrl view) =>
        view.laJiArray = [
            floor.Picture("litter1", Art.StoreFloor.LitterPaper).At(-380, -170),
            floor.Picture("litter2", Art.StoreFloor.LitterPeel).At(300, -190).Turned(20),
            floor.Picture("litter3", Art.StoreFloor.Mud).At(-40, -210),
        ];

    /// <summary>The rag wipes the counters, the mop the floor and the vacuum the crumbs, each spot by rubbing.</summary>
    private static QingJieGongJuGame Tools(SceneObject floor)
    {
        var layer = floor.Child("qingJieGongJuGame");
        layer.Picture("tray", Art.StoreFloor.ToolTray).At(0, -455);
        var rag = Tool(
            layer,
            "maBu",
            Art.StoreFloor.Rag,
            (-260, -455),
            [(610, -230), (130, -270)],
            Art.StoreFloor.Smudge
        );
        var mop = Tool(layer, "tuoBa", Art.StoreFloor.Mop, (0, -440), [(-40, -210), (-380, -170)], Art.StoreFloor.Mud);
        var vacuum = Tool(
            layer,
            "xiChenQi",
            Art.StoreFloor.Vacuum,
            (260, -445),
            [(300, -190), (-560, -170)],
            Art.StoreFloor.LitterPaper
        );
        layer.View(DisplayAnimType.Fade);
        return layer.Add(
            new QingJieGongJuGame
            {
                maBu = rag,
                tuoBa = mop,
                xiChenQi = vacuum,
            }
        );
    }

    private static MaBuGame Tool(SceneObject layer, string name, Sprite picture, Vec home, Vec[] spots, Sprite dirt)
    {
        var game = layer.Child(name);
        var targets = new List<SceneObject>();
        foreach (var (i, at) in spots.Index())
        {
            var spot = game.TouchArea($"spot{i}", 220, 160).At(at);
            var shown = spot.Picture("dirt", dirt);
            var slot = spot.Child("slot");
            var pad = spot.Add(new MyTouchPad());
            spot.Add(
                new MaBuCaAnim2
                {
                    slot = slot,
                    display = shown,
                    touchPad = pad,
                    durationTime = 1.5f,
                }
            );
            targets.Add(spot);
        }
        var tool = game.Picture("tool", picture).At(home).Scaled(picture == Art.StoreFloor.Rag ? 1 : 0.45f);
        var drag = tool.DropsOn([.. targets], reach: 120);
        return game.Add(new MaBuGame { maBu = drag });
    }
}
