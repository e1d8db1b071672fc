namespace SunnyLane.Content;

/// <summary>The two looks of an order: the customer's speech bubble, and the card in the kitchen.</summary>
public static class OrderBoxes
{
    private const float DrinkX = 358;

    /// <summary>The slots in the order in which they are cooked.</summary>
    private static readonly string[] Slots = ["rou", "shucai", "muju_1", "muju_2", "jiangliao", "peicai", "yinliao"];

    /// <summary>The kitchen's card "dingdan", as wide as the order is long, with the guide's ring "quan".</summary>
    public static SceneObject OrderCard(this SceneObject parent)
    {
        const float pitch = 132;
        var shown = DiTu.instance is { yinliaos.Count: > 0 } ? Slots.Length : Slots.Length - 1;
        var card = parent.Picture("dingdan", Art.Order.Card).Sized(shown * pitch + 40, 172);
        AddSlots(card, size: 126, place => ((place - (shown - 1) / 2f) * pitch, 4)).isDuiCuo = true;
        card.PulsingRing("quan", 190).Inactive().Picture(Art.Hints.ArrowUp).At(0, -150).Scaled(0.7f);
        return card;
    }

    /// <summary>The hub's bubble "dingdan". Its marks pop up as the dish is judged.</summary>
    public static SceneObject OrderBubble(this SceneObject parent)
    {
        var bubble = parent.Picture("dingdan", Art.Order.Bubble).Appears();
        var order = AddSlots(bubble, size: 146, PlaceInBubble);
        DrinkBubble(order);
        foreach (var mark in bubble[XuQiuKuan.Ticks].Children.Concat(bubble[XuQiuKuan.Crosses].Children))
            mark.View(silent: true).inAnimTime = 0.3f;

        order.isXiayibu = true;
        order.xiayibu = bubble.Child("xiayibu").At(250, -276).With(new LeftOutOfPhotos());
        order
            .xiayibu.RoundButton("next", Art.Controls.RoundGreen, Art.Icons.Next, 204)
            .Pulsing(0.06f, atOnce: false)
            .Appears()
            .IsNextStep();
        return bubble;
    }

    private static Vec PlaceInBubble(int place) =>
        (place == Slots.Length - 1 ? DrinkX : (place / 2 - 1) * 156, place % 2 == 0 ? 79 : -79);

    /// <summary>The drink has a bubble of its own, which leaves no gap while it is locked: the fruit over its juice.</summary>
    private static void DrinkBubble(XuQiuKuan order)
    {
        var slot = order.yinliao_bg;
        order.yinliao_bg = slot.Parent!.Picture(Art.Order.DrinkBubble).At(DrinkX, 0);
        slot.SetParent(order.yinliao_bg);
        foreach (var fruit in order.yinliao.Children)
        {
            var cup = DishBuilder.Cup(fruit, DishBuilder.CupNames[0]).At(0, -170).Scaled(0.4f);
            cup["guozhi"][fruit.Name].Active = true;
        }
    }

    private static XuQiuKuan AddSlots(SceneObject box, float size, Func<int, Vec> placeOf)
    {
        var backs = box.Child("bg");
        var ticks = box.Child(XuQiuKuan.Ticks);
        var crosses = box.Child(XuQiuKuan.Crosses);
        foreach (var (place, name) in Slots.Index())
        {
            var at = placeOf(place);
            backs.Picture(name, Art.Controls.Slot).At(at).Scaled(size / 140);
            AddIcons(box.Child(name).At(at), size * 0.9f);
            var corner = at + new Vec(0.32f, -0.32f) * size;
            ticks.Picture(name, Art.Controls.TickBadge).At(corner).Scaled(size / 170).Inactive();
            crosses.Picture(name, Art.Controls.CrossBadge).At(corner).Scaled(size / 170).Inactive();
        }
        ticks.BringToFront();
        crosses.BringToFront();
        return box.Add(
            new XuQiuKuan
            {
                yinliao_bg = backs["yinliao"],
                rou = box["rou"],
                shucai = box["shucai"],
                peicai = box["peicai"],
                jiangliao = box["jiangliao"],
                yinliao = box["yinliao"],
                muju_1 = box["muju_1"],
                muju_2 = box["muju_2"],
            }
        );
    }

    private static void AddIcons(SceneObject slot, float size)
    {
        var isMould = slot.Name.StartsWith("muju", StringComparison.Ordinal);
        foreach (var name in isMould ? DishBuilder.Shapes : Pantry.FoodsOf(slot.Name))
            slot.Picture(name, isMould ? Art.Order[name] : Art.Ingredients[name]).FittedTo(size, size).Inactive();
    }
}
