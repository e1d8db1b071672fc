namespace SunnyLane.Content;

/// <summary>The scene "lv5": the dish on its mat, lists to its left, and to its right the cup and the hatch where the customer waits.</summary>
public sealed partial class ServingKitchen
{
    /// <summary>Cuts and drops move by few local units, so props hang under a parent of this scale.</summary>
    private const float PropScale = 1.5f;
    private const float DishScale = 1.02f;

    /// <summary>Above the tracks, and below the restart question.</summary>
    private const int TipOrder = 90;

    private static readonly Vec DishPlace = (44, -218);
    private static readonly Vec CupPlace = (680, -104);
    private static readonly Vec HatchPlace = (745, 240);
    private static readonly Vec TicketPlace = (20, 200);

    /// <summary>Where an upturned bottle's nozzle is, from the middle of the first cake as it starts.</summary>
    private static readonly Vec NozzleStart = (-84, 165);

    private readonly KitchenFrame frame;
    private readonly LV5 level;

    private ServingKitchen(SceneObject canvas)
    {
        frame = new KitchenFrame(canvas, Art.ServingRoom.Backdrop, withOrderCard: true);
        level = frame.Root.Add(new LV5 { xiayibu = frame.Next, mask = frame.PopUps.Dimmer() });
    }

    private SceneObject Stage => frame.Stage;

    public static void Build(SceneObject canvas)
    {
        var kitchen = new ServingKitchen(canvas);
        // In parts, so that behind the loading screen the kitchen can arrive over several frames.
        Scenes.Later(kitchen.Hatch);
        Scenes.Later(kitchen.Dish);
        Scenes.Later(kitchen.Cutlery);
        Scenes.Later(kitchen.Lists);
        Scenes.Later(kitchen.Sauces);
        Scenes.Later(kitchen.SideDishes);
        Scenes.Later(kitchen.Fruits);
        Scenes.Later(kitchen.SideDishBoard);
        Scenes.Later(kitchen.FruitBoard);
        Scenes.Later(kitchen.Blender);
        Scenes.Later(() =>
        {
            kitchen.level.tips_1.Add(kitchen.NextTip("next tip"));
            kitchen.Stage.CoinCounter().At(-700, 298);
        });
    }

    /// <summary>A guide's tip, which fades in and out. Its parts are its children.</summary>
    private static SceneObject Tip(SceneObject parent, string name) =>
        parent.Child(name).Ordered(TipOrder).Appears(DisplayAnimType.Fade, silent: true);

    /// <summary>A tip that taps on a spot, and whose ring follows when the spot can be tapped.</summary>
    private static SceneObject TapTip(SceneObject parent, string name)
    {
        var tip = Tip(parent, name);
        tip.PulsingRing(size: 260).Inactive();
        tip.TappingHand();
        return tip;
    }

    /// <summary>The one of these that the customer asked for, or else the first.</summary>
    private static string Wanted(string[] foods) =>
        foods.FirstOrDefault(MyGameManager.Instance.currentXuQiu.Contains, foods[0]);

    /// <summary>The hand comes from the left, since the button is in the corner of the screen.</summary>
    private SceneObject NextTip(string name) =>
        frame
            .Hints.TapHint(name)
            .At(frame.Next.Owner.LocalPosition)
            .Mirrored()
            .Turned(-50)
            .Inactive()
            .Also(tip => tip[ObjectNames.TipRing].Sized(290, 290));

    private void Dish()
    {
        var table = Stage.Child("table").Scaled(PropScale);
        level.yinliao = DishBuilder.Cups(table).At(CupPlace / PropScale).Scaled(1 / PropScale);
        level.yinliao[DishBuilder.CupNames[0]].Active = true;

        var dish = level.zhatudoubing = DishBuilder
            .Plate(table)
            .At(DishPlace / PropScale)
            .Scaled(DishScale / PropScale);
        dish.Active = dish["bing1"].Active = dish["bing2"].Active = false;
        dish.Child("jiang_1").At(DishBuilder.FirstCake + NozzleStart);
        dish.Child("jiang_2").At(DishBuilder.SecondCake + (-NozzleStart.X, NozzleStart.Y));
        level.drop = Stage.DropZone("drop", distance: 150);
        level.drop.Owner.At(DishPlace);
    }

    private void Cutlery()
    {
        var cutlery = level.daocha = level.zhatudoubing.Child("daocha").At(DishBuilder.SecondCake).Inactive();
        // Both wait at the cake's rim, so that it stays in sight.
        cutlery.Picture("cha", Art.ServingThings.Fork).At(-104, 22).Turned(26).Scaled(0.7f);
        cutlery.Picture("dao", Art.ServingThings.TableKnife).At(34, 226).Turned(72).Scaled(0.66f);
        cutlery.Child("dao (1)").At(22, -10);

        level.arrow_dao = Stage.Swipe("arrow_dao", TrackPath.Straight((0, 130), (0, -230))).WithHand();
        level.arrow_dao.Owner.At(DishPlace + DishBuilder.SecondCake * DishScale).Scaled(0.72f);
    }

    private Puppet WaitingCustomer()
    {
        var opening = Stage.Child("hatch").At(HatchPlace + (0, 10)).Sized(340, 230).With(new Mask());
        // The order card hangs in front of the tallest ears.
        opening.SendToBack();
        var look = Customers.All[MyGameManager.Instance.current_guke];
        return opening.Customer(look).At(0, -82).Scaled(0.42f).Need<Puppet>();
    }

    private void Hatch()
    {
        var zone = level.drop_dingdan = Stage.DropZone("drop_dingdan", distance: 80);
        zone.Owner.At(HatchPlace).Inactive();
        // The guide's arrow to the order card must stay above the customer's face.
        Stage["dingdan/quan"][0].At(0, -108).Scaled(0.42f);
        Stage.Child("dingdan (2)").At(HatchPlace + (-140, -36));
        var customer = WaitingCustomer();
        zone.dropEvent.Wire(() => customer.Play(DiTu.HappyClip));

        var home = Stage.Child("ticket home").At(TicketPlace);
        var ticket = frame.Held.Picture(Art.ServingThings.Ticket).At(TicketPlace).Scaled(0.92f).Turned(5).Inactive();
        ticket.Picture(Art.Cakes[$"{DishInHand.FirstShape}-golden"]).At(-34, 40).Scaled(0.26f);
        ticket.Picture(Art.Cakes[$"{DishInHand.SecondShape}-golden"]).At(36, 36).Scaled(0.26f);
        var slot = Stage.TouchArea("drag_dingdan", 300, 360).At(TicketPlace).Inactive();
        level.drag_dingdan = frame.Hinted(
            slot.Add(
                new DragImage_1
                {
                    go = ticket,
                    isGo = true,
                    vector = home,
                    drop = zone,
                }
            ),
            zone
        );
        level.drag_dingdan.shou_hide!.Ordered(TipOrder + 1);
    }
}
