namespace SunnyLane.Content;

/// <summary>"餐馆": the restaurant, where orders are taken and dishes are served.</summary>
internal static partial class RestaurantScene
{
    /// <summary>The bubble covers the shelf and the clock whole, so that nothing peeps out from behind it.</summary>
    private const float BubbleX = 322;

    private static readonly Vec CustomerPlace = (-300, -68);
    private static readonly Vec OffStage = (-1280, -68);

    private static readonly ParticleStyle DishTwinkles = Motes.Twinkles(perSecond: 7, reach: 0) with
    {
        Duration = float.PositiveInfinity,
        Area = (680, 260),
    };

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Restaurant);
        // Every control is below this object, whose group is switched off while a dish is judged.
        var hub = canvas.Sheet("DiTu").With(new SceneChangeCtrl()).With(new PlayerLevelManager()).Add<DiTu>();
        var room = hub.Owner.Sheet("GameObject");
        // In parts, so that behind the loading screen the restaurant can arrive over several frames.
        Scenes.Later(() =>
        {
            Wall(room);
            Guests(hub, room);
        });
        Scenes.Later(() =>
        {
            Counter(room);
            Dish(hub, room);
            hub.xuqiukuang = room.OrderBubble().At(BubbleX, 200);
        });
        Scenes.Later(() =>
        {
            var buttons = hub.Owner.Sheet("buttons").With(new LeftOutOfPhotos());
            LevelButton(hub, buttons);
            PanelButtons(hub, buttons);
            buttons.Child(ObjectNames.AlwaysLive).TownButton();
            hub.Owner.SettingsFan(room, FanButton.Opening);
        });
        Scenes.Later(() =>
        {
            hub.mask = hub.Owner.Dimmer().Owner;
            hub.tanchukuang = hub.Owner.Sheet("tanchukuang");
            LevelPanel(hub);
        });
        Scenes.Later(() => Panels(hub));
        Scenes.Later(() =>
        {
            hub.Owner.CoinCounter().At(-425, 456).With(new LeftOutOfPhotos());
            LevelBanner(hub);
            AchievementPanels.Announcement(hub, hub.Owner);
            GuideTips(hub);
            canvas.AddGuide();
        });
    }

    private static void Wall(SceneObject room)
    {
        DecorationArt.InRoom(room, "qiangzhi").At(0, 220);
        DecorationArt.InRoom(room, "haibao").At(-775, 228);
        room.Picture(Art.DiningRoom.Window).At(CustomerPlace.X, 128).Scaled(0.9f);
        room.Picture(Art.DiningRoom.PantryShelf).At(BubbleX, 100).Scaled(0.92f);
        room.Picture(Art.DiningRoom.Clock).At(BubbleX, 290).Scaled(0.85f);
        room.Picture(Art.DiningRoom.Wainscot).At(0, -165);
        AchievementPanels.Shelf(room, (-775, -118));
        room.Picture(Art.DiningRoom.Bunting).At(110, 540);
        room.Picture(Art.DiningRoom.Lamp).At(110, 548);
        room.Picture(Art.DiningRoom.Lamp).At(670, 548);
    }

    private static void Guests(DiTu hub, SceneObject room)
    {
        room.Child("guke (1)").At(CustomerPlace);
        room.Child("guke (2)").At(OffStage);
        hub.guke = room.Child("guke").At(OffStage);
        foreach (var look in Customers.All)
            hub.guke.Customer(look).Scaled(0.96f).Inactive();
    }

    private static void Counter(SceneObject room)
    {
        room.Picture(Art.DiningRoom.Counter).At(0, -215);
        DecorationArt.InRoom(room, "dianbu").At(-30, -350).Scaled(1.26f, 1.4f);
        DecorationArt.InRoom(room, "jishiben").At(-690, -340).Scaled(0.92f);
        DecorationArt.InRoom(room, "shouyinji").At(650, -330);
        room.Picture(Art.DiningRoom.Tulips).At(-880, -440).Scaled(0.85f);
    }

    private static void Dish(DiTu hub, SceneObject room)
    {
        hub.wancheng = room.Child("wancheng").At(-110, -335).Inactive();
        // From the counter itself, the pay would float off the top of the screen.
        hub.jinbiBtn = room.Child("pay").At(560, -190);
        var dish = DishBuilder.Plate(hub.wancheng).At(0, 18).Scaled(0.76f, 0.66f);
        // The counter is seen from lower down than the kitchen table, which flattens the plate but not the food.
        dish["panzi"].At(0, -16).Scaled(1, 0.76f);
        DishBuilder.Cups(hub.wancheng).At(456, 44).Scaled(0.8f);
        hub.wancheng.Emitter("twinkles", DishTwinkles).At(0, 40);
        foreach (var (x, rise) in new[] { (-130, 2.2f), (130, 2.7f) })
        {
            var waft = new Clip("waft", rise).Lift("steam", 0, 60).Fade("steam", 0, 1, 0);
            var wisp = hub.wancheng.Child("wisp").At(x, 130).Looping(waft);
            wisp.Picture(Art.DiningRoom.Steam).Faded();
        }
    }

    private static void GuideTips(DiTu hub)
    {
        var tips = hub.Owner.TipLayer();
        var next = hub.xuqiukuang.Need<XuQiuKuan>().NextButton;
        hub.tip_dingdan = tips.RingedTip("tip_dingdan").At(tips.ToLocal(next.Position));

        // The shop is only pointed out: a tap anywhere ends the guide.
        hub.tip_zhuangshi = tips.TouchArea("tip_zhuangshi", 1920, 1080).With(new Button()).Inactive();
        hub.tip_zhuangshi.Need<Image>().TakesHits = false;
        var shop = hub.tip_zhuangshi.RingedTip("tip").At(tips.ToLocal(hub.zhuangxiuBtn.Owner.Position));
        shop["hand"].Mirrored();
        var note = shop.Picture("note", Art.Controls.Bubble).Sized(560, 170).At(-560, -220);
        note.Words("words", "Spend your coins on\nnew decorations!", "用金币把餐馆\n装扮得更漂亮吧！", 46, Ink.Brown)
            .Sized(490, 130)
            .At(0, 4);
    }
}
