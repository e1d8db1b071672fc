namespace SunnyLane.Content;

/// <summary>
/// "化妆店": the doll's face close up before a lit mirror, the make-up types on the left, their colours on the right,
/// and the tool of the chosen type beside the face. A colour is chosen with a tap and brushed on with the tool; half
/// covered, a type earns its tick. The hair is the one she wears in the dress-up room.
/// </summary>
public static class MakeUpScene
{
    public const string DataKey = "HuaZhuangData";
    public const string ToolHint = "tool-hint";

    private const float K = 2.4f;
    private const float FaceX = -150;
    private const float NeckY = -385;

    /// <summary>Of the close-up, so that the tallest hair, the buns, stays inside the screen's top edge.</summary>
    private const float FaceScale = 0.9f;
    private const float TypeBarX = -790;
    private const float ListX = 700;
    private const float Card = 150;
    private const float ToolX = 380;
    private const float ToolY = -160;
    private const int BrushRadius = 40;
    private const float TypeButton = 112;

    /// <summary>From a tool's pivot to its working end.</summary>
    private static readonly Vec Tip = (0, 118);

    /// <summary>Where a tool's palette lies in its panel, below the tool.</summary>
    private static readonly Vec PalettePlace = (0, -116);

    private static readonly Art.MakeupChairSheet M = Art.MakeupChair;

    /// <summary>The brushed types, each with its layer, its tool and its colours; the second shadow shares the first's layer.</summary>
    private static readonly (string Type, string Layer, Sprite Tool, string[] Colours)[] Brushed =
    [
        ("yanying", "yanying", M.ToolShadow, ["pink", "purple", "blue", "gold", "green", "peach", "silver"]),
        ("yanying2", "yanying", M.ToolGlitter, ["glitter-pink", "glitter-blue", "glitter-gold", "glitter-purple"]),
        ("saihong", "saihong", M.ToolBlush, ["peach", "pink", "coral", "lilac", "rose"]),
        ("kouhong", "kouhong", M.ToolLipstick, ["red", "pink", "coral", "berry", "gloss", "violet", "orange"]),
        ("meimao", "meimao", M.ToolPencil, ["brown", "black", "blonde", "pink"]),
        ("jiemao", "jiemao", M.ToolMascara, ["black", "brown", "blue", "purple", "green", "pink"]),
    ];

    /// <summary>The layers from the back of the face to the front.</summary>
    private static readonly string[] LayerOrder = ["saihong", "yanying", "jiemao", "meimao", "kouhong"];

    private const string Eyes = "meitong";
    private const float TrayWidth = 920;
    private const float KindX = -TrayWidth / 2 + 80;
    private const float KindStep = 124;
    private const float RowStep = 122;
    private const float RowX = 140;
    private const float DividerX = -186;

    /// <summary>The kinds on the tray and their things; a kind is also the name of the place where its things go.</summary>
    private static readonly (string Kind, string[] Things)[] Accessories =
    [
        ("clips", ["clip-bow", "clip-star", "clip-flower", "clip-heart"]),
        ("stickers", ["sticker-heart", "sticker-star", "sticker-moon", "sticker-rainbow", "sticker-butterfly"]),
    ];
    private static readonly string[] EyeColours = ["brown", "blue", "green", "violet", "honey", "grey"];

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Salon);
        canvas.Picture("room", M.Room);
        var face = canvas.Child("face").At(FaceX, NeckY).Scaled(FaceScale);
        HairCopy(face.Child("back"), layer: 0);
        var root = face.Child("huazhuang");
        var system = root.Add(
            new DressUpSystemCreate3
            {
                DataKey = DataKey,
                LoadDataKey = DataKey,
                autoLoad = true,
                particlePrefab = ParticleManager.GetPrefab("Particle/换装2"),
            }
        );
        var check = root.Add(new DressUpFinishCheck { isDuihao = true, changeCount = 3 });
        Face(system, root, face.Child("skin"));
        HairCopy(face.Child("front"), layer: 1);
        AccessoryTray(canvas, face);
        system.classAllHideBtn = canvas.TouchArea("classAllHideBtn", 760, 760).At(FaceX, 20);
        var panels = canvas.Child("tools").At(ToolX, ToolY);
        var layers = Layers(system, root["makeup"]);
        Tools(system, panels, layers, check);
        TypeBar(system, canvas, check);
        ColourList(system, canvas);
        Controls(canvas, system);
    }

    /// <summary>A copy of the clothes system that wears the hair of the stored outfit, and takes no touches.</summary>
    /// <param name="layer">0 for the hair behind the head, 1 for the hair in front.</param>
    private static void HairCopy(SceneObject place, int layer)
    {
        var copy = place.Add(
            new DressUpSystemCreate2
            {
                isDisplayModel = true,
                autoLoad = true,
                loadTypes = [Doll.Hair],
            }
        );
        var hair = Doll.TypeNamed(Doll.Hair);
        var holder = place.Child((layer == 0 ? Doll.BackPrefix : Doll.FrontPrefix) + Doll.Hair);
        foreach (var item in hair.Items)
        {
            var part = holder.Picture(item.Name, M[$"big-{item.Layers[layer].Name}"]).Inactive();
            copy.entityDataList.Add(Tag(part, DressUpLayer.Entity, Doll.Hair, item.Name));
            part.Add(new DressUpEntityCtrl { modelManager = place });
        }
        copy.DefItemList = [copy.entityDataList[0]];
    }

    /// <summary>
    /// A tray below the face with two kinds of things to add, clips for the hair and stickers for the cheek: a tap on
    /// a kind opens its row, and a tap on a thing sends it to its place, where it takes the place of the last.
    /// </summary>
    private static void AccessoryTray(SceneObject canvas, SceneObject face)
    {
        var tray = canvas
            .Picture("tray", Art.DressingRoom.Panel)
            .Tinted(Colour.White)
            .Sized(TrayWidth, 150)
            .At(FaceX - 40, -462);
        var menu = tray.Add(new LinkMenuCtrl());
        tray.Picture("divider", M.TrayDivider).At(DividerX, 0);
        foreach (var (i, (kind, things)) in Accessories.Index())
        {
            var place = face.Child(kind).Add(new ChangeDisplayManager());
            foreach (var thing in things)
                place.Owner.Picture(thing, M[thing]).Faded();

            var button = tray.Child("class1_" + kind).Sized(112, 112).At(KindX + i * KindStep, 0).Pressable();
            var selected = button.Picture("selected", Art.Controls.RoundPink).Sized(112, 112);
            var unselected = button.Picture("unselected", Art.Controls.RoundWhite).Sized(112, 112);
            (selected.Active, unselected.Active) = (i == 0, i != 0);
            Doll.Thumbnail(button, [M["kind-" + kind]], 80);
            menu.class1Items.Add(button.Need<Button>());
            menu.class1ItemSelecteds.Add(selected);
            menu.class1ItemUnSelecteds.Add(unselected);

            var row = tray.Child("class2_" + kind).Sized(things.Length * RowStep, 130).At(RowX, 0);
            row.Add(new ScrollViewWithDressUpBtn { triggerGOs = [place.Owner] });
            foreach (var (j, thing) in things.Index())
            {
                var item = row.Picture(thing, Art.Controls.RoundWhite)
                    .Sized(116, 116)
                    .At((j - (things.Length - 1) / 2f) * RowStep, 0)
                    .Pressable("");
                Doll.Thumbnail(item, [M[thing]], 80);
                item.Add(new GameObjectInfo { valueName = thing });
                item.Add(new ButtonWithEvent { clickMsg = new(row, "ChangeDisplay", value: item) });
            }
            menu.class2Items.Add(row.View(DisplayAnimType.Scale, shown: i == 0, silent: true));
        }
    }

    /// <summary>A copy of the clothes system that gives the body and the head the skin of the stored outfit.</summary>
    private static void SkinCopy(SceneObject place, SceneObject body, SceneObject head)
    {
        var copy = place.Add(
            new DressUpSystemCreate2
            {
                isDisplayModel = true,
                autoLoad = true,
                loadTypes = [Doll.Skin],
            }
        );
        foreach (var item in Doll.TypeNamed(Doll.Skin).Items)
        {
            var tone = item.Name == "fair" ? "" : "-" + item.Name;
            foreach (var (holder, picture) in new[] { (body, M["body" + tone]), (head, M["big-head" + tone]) })
            {
                var part = holder.Picture(item.Name, picture).Inactive();
                copy.entityDataList.Add(Tag(part, DressUpLayer.Entity, Doll.Skin, item.Name));
                part.Add(new DressUpEntityCtrl { modelManager = place });
            }
        }
        copy.DefItemList = [copy.entityDataList[0], copy.entityDataList[1]];
    }

    /// <summary>The body under its cape, the head, the eyes in their colours, and the holder of the make-up.</summary>
    private static void Face(DressUpSystemCreate3 system, SceneObject root, SceneObject skin)
    {
        var body = root.Child(Doll.BodyPrefix + Doll.Skin);
        root.Picture("cape", M.Cape);
        var head = root.Child(Doll.FrontPrefix + Doll.Skin);
        SkinCopy(skin, body, head);
        root.Picture("cheeks", M.BigCheeks);
        root.Picture("mouth", M.BigMouth);
        root.Picture("brows", M.BigBrows);
        var eyes = root.Child(Doll.FrontPrefix + Eyes);
        system.entityParentList.Add(eyes);
        foreach (var colour in EyeColours)
        {
            var part = eyes.Picture(colour, M[$"eyes-{colour}"]).Inactive();
            system.entityDataList.Add(Tag(part, DressUpLayer.Entity, Eyes, colour));
            part.Add(new DressUpEntityCtrl { modelManager = root });
        }
        // Make-up keeps no default outfit of its own: the eyes start brown.
        eyes["brown"].Active = true;
        root.Child("makeup");
    }

    private static Dictionary<string, SceneObject> Layers(DressUpSystemCreate3 system, SceneObject makeup)
    {
        Dictionary<string, SceneObject> holders = [];
        foreach (var layer in LayerOrder)
            holders[layer] = makeup.Child("Place_" + layer);
        system.brushChangeEntityArray = [.. holders.Values];
        return holders;
    }

    /// <summary>Each type's panel holds its tool. The layer's own tool is made with the layer; the glitter brush is a second tool for the shadow's layer.</summary>
    private static void Tools(
        DressUpSystemCreate3 system,
        SceneObject panels,
        Dictionary<string, SceneObject> places,
        DressUpFinishCheck check
    )
    {
        Dictionary<string, ImageChange3> layers = [];
        foreach (var (type, layerName, toolPicture, _) in Brushed)
        {
            var panel = panels.Picture(type, Art.DressingRoom.Card).Sized(190, 360);
            // The panel's first child says whose it is.
            var holder = panel
                .Child("0")
                .With(new DressUpDataItem { dressUpLayer = DressUpLayer.Class2, typeName = type });
            holder.Picture("palette", M[$"palette-{(type == "yanying2" ? "glitter" : type)}"]).At(PalettePlace);
            var tool = holder.Picture("tool", toolPicture);
            tool.Add(new DressUpDataItem { dressUpLayer = DressUpLayer.Class2, typeName = type });
            tool.Add(new DressUpUseToolAnim { item = tool });
            tool.Add(new DragItemWithScrollRectCreater());
            if (!layers.TryGetValue(layerName, out var layer))
            {
                var colours = Brushed
                    .Where(entry => entry.Layer == layerName)
                    .SelectMany(entry => entry.Colours)
                    .Select(colour => M[$"{layerName}-{colour}"])
                    .ToArray();
                layer = places[layerName]
                    .Colouring(layerName, M[$"{layerName}-blank"], colours, tool, Tip, BrushRadius);
                layer.SetSaveKey($"{DataKey}_{layerName}");
                layer.isSave_completeness = true;
                layers[layerName] = layer;
                system.brushChangeList.Add(layer);
                layer.FinishEvent_2.Add(() => check.ReMove(layerName));
            }
            else
            {
                system.dragItemList.Add(SecondBrush(tool, layer));
                panels.Add(
                    new MyGameStart { delayTime = 0.6f, myMessage = new(tool, nameof(DragItem.Play), nameof(DragItem)) }
                );
            }
            panel.View(DisplayAnimType.Scale).Owner.Faded();
            system.dragItemList_new.Add(panel.Need<ViewItemDisplay>());
        }
    }

    /// <summary>Another brush for a layer that has one already.</summary>
    private static DragItem SecondBrush(SceneObject tool, ImageChange3 layer)
    {
        var drag = tool.Touchable().Add(new DragItem { oneTimeOneDrag = true });
        var point = tool.Child("CheckPoint").At(Tip);
        tool.Add(new ItemActionTrigger3 { targetTrans = [layer.Owner], checkPoint = point });
        tool.Add(new BrushDragItem { imageChange = layer, checkPoint = point });
        return drag;
    }

    private static void TypeBar(DressUpSystemCreate3 system, SceneObject canvas, DressUpFinishCheck check)
    {
        var bar = canvas.Scroller("Class1View", 180, 860);
        bar.Owner.Showing(Art.DressingRoom.Bar).Tinted(Colour.White).Sized(180, 860).At(TypeBarX, -60);
        // Seven types stand in the bar at once, with no need to scroll.
        bar.Content.Add(
            new ListLayout
            {
                Spacing = (0, 8),
                Padding = (34, 14),
                FitsChildren = true,
            }
        );
        var types = Brushed.Select(entry => (entry.Type, Icon: entry.Tool)).Append((Eyes, M.EyesBlue));
        foreach (var (type, icon) in types)
        {
            var button = bar
                .Content.Picture("Class1_" + type, Art.Controls.RoundWhite)
                .Sized(TypeButton, TypeButton)
                .Pressable("");
            Doll.Thumbnail(button, [icon], 84);
            button.Picture(DressUpFinishCheck.TickName, Art.Controls.TickBadge).Sized(56, 56).At(38, -38).Inactive();
            system.class1DataList.Add(Tag(button, DressUpLayer.Class1, type, ""));
            button.Add(new DressUpClass1BtnClick { modelManager = system.Owner });
            check.targetTypeNames.Add(type);
        }
        // It stands at the left, so it slides out and in by the left rather than across the face.
        system.Class1View = bar.Owner.View(DisplayAnimType.Move, shown: true);
        system.class1ShowBtnView = canvas
            .RoundButton("class1ShowBtn", Art.Controls.RoundPink, Art.Icons.Right, 140)
            .At(TypeBarX, 0)
            .View(DisplayAnimType.Scale);
        system.class1ShowBtn = system.class1ShowBtnView.Need<Button>();
    }

    private static void ColourList(DressUpSystemCreate3 system, SceneObject canvas)
    {
        var list = canvas.Scroller("class2View", 380, 760);
        list.Owner.Showing(Art.DressingRoom.Panel).Tinted(Colour.White).Sized(380, 760).At(ListX, 44);
        list.Content.Add(
            new GridLayout
            {
                CellSize = (Card, Card),
                Columns = 2,
                Spacing = (14, 14),
                Padding = (26, 28),
                FitsChildren = true,
            }
        );
        foreach (var (type, layer, _, colours) in Brushed)
        {
            foreach (var colour in colours)
                Swatch(system, list.Content, type, M[$"{layer}-{colour}"].Name, SwatchLook(type, layer, colour));
        }
        foreach (var colour in EyeColours)
            Swatch(system, list.Content, Eyes, colour, M[$"eyes-{colour}"]);
        system.class2View = list.Owner.Add(new SampleScrollView2());
        list.Owner.View(DisplayAnimType.MoveRight, shown: false);
    }

    /// <summary>A lipstick shows itself; the others show a dab of their colour.</summary>
    private static Sprite SwatchLook(string type, string layer, string colour) =>
        type == "kouhong" ? M[$"{layer}-{colour}"] : M[$"swatch-{layer}-{colour}"];

    /// <summary>Every picture that a button or a card of the room shows, for finding where each is clear ahead of the room.</summary>
    public static IEnumerable<Sprite> Looks =>
        Accessories
            .SelectMany(entry => entry.Things.Select(thing => M[thing]).Prepend(M["kind-" + entry.Kind]))
            .Concat(Brushed.Select(entry => entry.Tool))
            .Append(M.EyesBlue)
            .Concat(Brushed.SelectMany(entry => entry.Colours.Select(c => SwatchLook(entry.Type, entry.Layer, c))))
            .Concat(EyeColours.Select(colour => M[$"eyes-{colour}"]));

    private static void Swatch(
        DressUpSystemCreate3 system,
        SceneObject content,
        string type,
        string item,
        Sprite picture
    )
    {
        var cell = content.Picture($"Class2_{type}_{item}", Art.DressingRoom.Card).Pressable("");
        Doll.Thumbnail(cell, [picture], 118);
        system.class2DataList.Add(Tag(cell, DressUpLayer.Class2, type, item));
        cell.Add(new DressUpClass2BtnClick { modelManager = system.Owner });
    }

    private static void Controls(SceneObject canvas, DressUpSystemCreate3 system)
    {
        canvas.TownButton();
        system.finishBtn = canvas
            .RoundButton("finish", Art.Controls.RoundGold, Art.Icons.Camera, 170)
            .At(ToolX, -430)
            .Pulsing(atOnce: false)
            .Appears()
            .IsNextStep();
        system.finEvent.Add(() => ParticleManager.BigSuccess());
        var next = canvas
            .RoundButton("xiayibu", Art.Controls.RoundGreen, Art.Icons.Next, 190)
            .At(ListX + 90, -462)
            .IsNextStep();
        canvas.Add(new HuanZhuangGameManager { dressUpSystem = system, nextBtn = next.Need<Button>() });
        canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(canvas, nameof(HuanZhuangGameManager.Play)) });
        var guide = canvas.AddGuide();
        MySceneLoader.RunOnceSeen(1, () => guide.CreateAtLoop(system.class1DataList[0].Owner, ToolHint));
        system.dressUpChangeEvent.Add(
            (type, _) =>
            {
                guide.Cancel(ToolHint);
                guide.End();
                // The tool may be in the finger or on its way home, away from its panel.
                if (
                    system.current_dragItem is { } panel
                    && panel.Name == type
                    && panel.Owner.Find("0/tool") is { } tool
                )
                    guide.CreateAtLoop(tool, canvas["face"]["huazhuang"][Doll.FrontPrefix + Doll.Skin], ToolHint);
            }
        );
        foreach (var layer in system.brushChangeList)
            layer.FinishEvent_2.Add(() => guide.Cancel(ToolHint));
        canvas.SettingsFan(photoSubject: canvas["face"]);
    }

    private static DressUpDataItem Tag(SceneObject item, DressUpLayer layer, string type, string name) =>
        item.Add(
            new DressUpDataItem
            {
                dressUpLayer = layer,
                typeName = type,
                itemName = name,
            }
        );
}
