namespace SunnyLane.Content;

/// <summary>
/// "装扮": the doll on her rug in the middle, the type bar on the left, the items on the right, the pet beside her.
/// Every tap puts a thing on at once. A dress and a top with a bottom push each other off, and so do a hat and a hair band; the wings are painted in
/// with the wand. The outfit is kept when the child leaves by "next", and shows again the next day.
/// </summary>
public static class DressUpScene
{
    public const string WingsHint = "wings-hint";
    public const string FirstHint = "first-hint";

    /// <summary>A ring and a few rising stars: enough for one thing put on, and never hiding the face for long.</summary>
    private const string SparklePath = "Particle/换装2";

    private const float DollX = -150;
    private const float DollY = -6;
    private const float TypeBarX = -790;

    /// <summary>Five and a half buttons show in the bar, so that the half one tells that it scrolls.</summary>
    private const float TypeButton = 120;

    private const float TypeSpacing = 11;
    private const float ListX = 690;

    /// <summary>The list stands below the settings' gear and above the way on.</summary>
    private const float ListY = 10;

    private const float ListWidth = 400;
    private const float ListHeight = 712;

    /// <summary>
    /// How far a list's viewport stays inside the ends of its frame, so that a half-scrolled button is cut within the
    /// frame rather than square across its rounded ends.
    /// </summary>
    private const float TypeBarEnds = 50;

    private const float ListEnds = 40;
    private const float Card = 164;

    private static readonly Vec PetPlace = (250, -430);
    private static readonly Vec WandPlace = (300, -60);

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Salon);
        canvas.Picture("room", Art.DressingRoom.Room);
        Doll.Surveyed();
        var root = canvas.Sheet("huanzhuang");
        var system = root.Add(
            new DressUpSystemCreate2
            {
                autoLoad = true,
                isShowParticle = true,
                particlePrefab = ParticleManager.GetPrefab(SparklePath),
                MEList =
                [
                    new() { type1List = [Doll.Dress], type2List = [Doll.Top, Doll.Bottom] },
                    new() { type1List = [Doll.Hat], type2List = [Doll.Headband] },
                ],
            }
        );
        var model = Doll.Build(root).At(DollX, DollY);
        system.classAllHideBtn = root.TouchArea("classAllHideBtn", 520, 860).At(DollX, 20);
        Parts(system, model, Doll.TakePaintables());
        Pet(root);
        TypeBar(system, root);
        ItemList(system, root);
        Wand(system, root, model);
        Defaults(system);
        Controls(canvas, root, system);
    }

    /// <summary>Every item of every type, as a part in its holders, hidden until it is worn.</summary>
    private static void Parts(DressUpSystemCreate2 system, SceneObject model, Dictionary<Sprite, Texture> paintables)
    {
        var figure = model["figure"];
        foreach (var type in Doll.Types)
        {
            var holders = Array.ConvertAll(type.Holders, name => Doll.Holder(figure, name));
            system.entityParentList.AddRange(holders);
            foreach (var item in type.Items)
            {
                foreach (var (layer, picture) in item.Layers.Index())
                {
                    var part =
                        type.Name == Doll.Wings
                            ? Paintable(holders[layer], type.Name, item.Name, picture, paintables[picture])
                            : holders[layer].Picture(item.Name, picture);
                    system.entityDataList.Add(Tag(part.Inactive(), DressUpLayer.Entity, type.Name, item.Name));
                    part.Add(new DressUpEntityCtrl { modelManager = system.Owner });
                }
            }
            if (!type.Clearable)
                continue;
            var clear = holders[^1].Child(Doll.Clear).Inactive();
            system.entityDataList.Add(Tag(clear, DressUpLayer.Entity, type.Name, Doll.Clear));
            clear.Add(new DressUpEntityCtrl { modelManager = system.Owner });
        }
    }

    /// <summary>A part that the wand reveals stroke by stroke.</summary>
    /// <remarks>Its working pixels are made when it is first worn or read back, not here: six at once cost frames.</remarks>
    private static SceneObject Paintable(SceneObject holder, string type, string name, Sprite picture, Texture pixels)
    {
        var part = holder.Picture(name, picture);
        var (width, height) = (pixels.Width, pixels.Height);
        part.Add(
            new ImageChange
            {
                originTexture = pixels,
                width = width,
                height = height,
                Hide2Display = true,
                drawRange = 60,
            }
        );
        // Named under the outfit's key already, so that a new visit finds the picture under the name it was saved by.
        part.Add(
            new Texture2DSL
            {
                picName = $"{OutfitRecord.DefaultKey}_{type}_{name}",
                autoLoad = false,
                width = width,
                height = height,
                keepsSize = true,
            }
        );
        TriggerActivation.Prepare(part);
        return part;
    }

    private static void Pet(SceneObject root)
    {
        var pets = root.Child("pets").At(PetPlace);
        List<SceneObject> all = [];
        foreach (var (name, body, eyes, blink) in Pets)
        {
            var pet = pets.Picture(name, body);
            var open = pet.Picture("eyes", eyes);
            var shut = pet.Picture("blink", blink).Inactive();
            pet.Add(
                new UIFrameAnim
                {
                    imgs = [open, shut, open],
                    autoStart = false,
                    time = 0.12f,
                }
            );
            pet.Add(new HuanYiJianPetAnim { uIFrameAnim = pet.Get<UIFrameAnim>() });
            all.Add(pet);
        }
        pets.Add(new PetTotalCtrl { petArray = all });
    }

    private static readonly (string, Sprite, Sprite, Sprite)[] Pets =
    [
        ("kitten", Art.DollThings.PetKitten, Art.DollThings.PetKittenEyes, Art.DollThings.PetKittenBlink),
        ("puppy", Art.DollThings.PetPuppy, Art.DollThings.PetPuppyEyes, Art.DollThings.PetPuppyBlink),
        ("bunny", Art.DollThings.PetBunny, Art.DollThings.PetBunnyEyes, Art.DollThings.PetBunnyBlink),
    ];

    private static void TypeBar(DressUpSystemCreate2 system, SceneObject root)
    {
        var bar = root.Scroller("Class1View", 180, 820);
        bar.Owner.Showing(Art.DressingRoom.Bar).Tinted(Colour.White).Sized(180, 820).At(TypeBarX, -70);
        bar.Viewport.SizeDelta = (0, -2 * TypeBarEnds);
        bar.Content.Add(
            new ListLayout
            {
                Spacing = (0, TypeSpacing),
                Padding = ((180 - TypeButton) / 2, 0),
                FitsChildren = true,
            }
        );
        foreach (var type in Doll.Types)
        {
            var button = bar
                .Content.Picture("Class1_" + type.Name, Art.Controls.RoundWhite)
                .Sized(TypeButton, TypeButton)
                .Pressable();
            Doll.Thumbnail(button, type.Items[0].Look, 84);
            button.With(new DragDirectionCheckBtn());
            system.class1DataList.Add(Tag(button, DressUpLayer.Class1, type.Name, ""));
            button.Add(new DressUpClass1BtnClick { modelManager = system.Owner });
        }
        // It stands at the left, so it slides out and in by the left rather than across the doll.
        system.Class1View = bar.Owner.View(DisplayAnimType.Move, shown: true);
        system.class1ShowBtnView = root.RoundButton("class1ShowBtn", Art.Controls.RoundPink, Art.Icons.Right, 140)
            .At(TypeBarX, 0)
            .View(DisplayAnimType.Scale);
        system.class1ShowBtn = system.class1ShowBtnView.Need<Button>();
    }

    private static void ItemList(DressUpSystemCreate2 system, SceneObject root)
    {
        var list = root.Scroller("class2View", ListWidth, ListHeight);
        list.Owner.Showing(Art.DressingRoom.Panel).Tinted(Colour.White).Sized(ListWidth, ListHeight).At(ListX, ListY);
        list.Viewport.SizeDelta = (0, -2 * ListEnds);
        list.Content.Add(
            new GridLayout
            {
                CellSize = (Card, Card),
                Columns = 2,
                Spacing = (12, 12),
                Padding = (24, 4),
                FitsChildren = true,
            }
        );
        foreach (var type in Doll.Types)
        {
            if (type.Clearable)
                Cell(system, list.Content, type, Doll.Clear, [Art.DressingRoom.Clear], locked: false);
            foreach (var item in type.Items)
                Cell(system, list.Content, type, item.Name, item.Look, item.Locked);
        }
        system.class2View = list.Owner.Add(new SampleScrollView2());
        list.Owner.View(DisplayAnimType.MoveRight, shown: false);
    }

    private static void Cell(
        DressUpSystemCreate2 system,
        SceneObject content,
        DollType type,
        string item,
        Sprite[] pictures,
        bool locked
    )
    {
        var cell = content.Picture($"Class2_{type.Name}_{item}", Art.DressingRoom.Card).Pressable("");
        Doll.Thumbnail(cell, pictures, item == Doll.Clear ? 90 : 134);
        system.class2DataList.Add(Tag(cell, DressUpLayer.Class2, type.Name, item));
        cell.Add(new DressUpClass2BtnClick { modelManager = system.Owner });
        if (locked)
            cell.Add(new RewardBtn { key = $"{SceneNames.DressUp}_{type.Name}_{item}" });
    }

    /// <summary>The wand that paints the wings in. It hops whenever wings are chosen.</summary>
    private static void Wand(DressUpSystemCreate2 system, SceneObject root, SceneObject model)
    {
        var tools = system.dragItemParent = root.Child("tools");
        var holder = tools.Child("Tool_" + Doll.Wings).At(WandPlace);
        var wings = model["figure"]
            [Doll.FrontPrefix + Doll.Wings]
            .Children.Where(part => part.Name != Doll.Clear)
            .ToArray();
        var rubbing = StepBuilders.Rubber(wings);
        var chain = holder.StepChain(Art.DressingRoom.Wand).Then(rubbing).Then(new UIPosReset());
        holder.Add(new DressUpUseToolAnim { item = chain.Owner });
        system.dragImageChangeTypes = [holder];

        // The wand works only while the wings that are worn wait to be painted, and rests again once they are done.
        foreach (var painting in wings.Select(part => part.Need<ImageChange>()))
            painting.ValueChangeEvent.Add(done =>
            {
                if (done < 1)
                    return;
                Guide.instance?.Cancel(WingsHint);
                if (chain.CurrentStep == rubbing)
                    rubbing.NextStep();
            });
        system.dressUpChangeEvent.Add(
            (type, item) =>
            {
                var worn = Array.Find(wings, part => part.Name == item);
                if (type == Doll.Wings && worn?.Get<ImageChange>() is { completion: < 1 })
                    chain.Play();
            }
        );
        system
            .class2DataList.First(button => button.typeName == Doll.Wings && button.itemName == Doll.Clear)
            .Need<Button>()
            .Clicked.Add(chain.Finish);
    }

    private static void Defaults(DressUpSystemCreate2 system)
    {
        (string, string)[] worn =
        [
            (Doll.Skin, "fair"),
            (Doll.Dress, Doll.Clear),
            (Doll.Hair, "bob"),
            (Doll.Top, "tee"),
            (Doll.Bottom, "pleats"),
            (Doll.Shoes, "sneakers"),
            (Doll.Hat, Doll.Clear),
            (Doll.Headband, Doll.Clear),
            (Doll.Socks, Doll.Clear),
            (Doll.Glasses, Doll.Clear),
            (Doll.Necklace, Doll.Clear),
            (Doll.Earrings, Doll.Clear),
            (Doll.Bag, Doll.Clear),
            (Doll.Wings, Doll.Clear),
        ];
        foreach (var (type, item) in worn)
            system.DefItemList.Add(system.entityDataList.First(part => part.typeName == type && part.itemName == item));
    }

    private static void Controls(SceneObject canvas, SceneObject root, DressUpSystemCreate2 system)
    {
        canvas.TownButton();
        var gold = canvas.Picture("gold", Art.Controls.Capsule).Sized(260, 96).At(-560, 470);
        gold.Picture(Art.Controls.Coin).Sized(84, 84).At(-84, 0);
        var sum = gold.Label("value", "0", 48, Ink.Brown).Sized(150, 70).At(34, 0);
        canvas.Add(new GoldCoinDisplay { valueTxt = sum.Need<Text>() });

        system.finishBtn = root.RoundButton("finish", Art.Controls.RoundGold, Art.Icons.Camera, 170)
            .At(ListX - 300, -430)
            .Pulsing(atOnce: false)
            .Appears()
            .IsNextStep();
        system.finishBtn.Add(new DressUpFinishBtn());
        system.finEvent.Add(() => ParticleManager.BigSuccess());

        var next = canvas
            .RoundButton("xiayibu", Art.Controls.RoundGreen, Art.Icons.Next, 190)
            .At(ListX + 90, -462)
            .IsNextStep();
        var displays = canvas.Add(
            new DisplaySL
            {
                keyName = "DressUpDisplay",
                saveWithIndex = false,
                AutoLoad = true,
            }
        );
        canvas.Add(
            new HuanZhuangGameManager
            {
                dressUpSystem = system,
                nextBtn = next.Need<Button>(),
                displaySL = displays,
            }
        );
        canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(canvas, nameof(HuanZhuangGameManager.Play)) });
        var guide = canvas.AddGuide();
        system.dressUpChangeEvent.Add((type, _) => Hints(guide, system, type));
        // The hair is open at once, and the hand shows a first thing to try.
        MySceneLoader.RunOnceSeen(1, () =>
        {
            system.ChangeClass1(system.class1DataList[0]);
            guide.CreateAtLoop(system.class2DataList[1].Owner, FirstHint);
        });
        canvas.SettingsFan(photoSubject: root);
    }

    /// <summary>The first change ends the first hint; wings bring a hand from the wand to the doll's back.</summary>
    private static void Hints(Guide guide, DressUpSystemCreate2 system, string type)
    {
        guide.Cancel(FirstHint);
        guide.Cancel(WingsHint);
        guide.End();
        if (type != Doll.Wings || system.currentItemName.ItemName == Doll.Clear)
            return;
        var worn = system.entityDataList.First(part =>
            part.typeName == Doll.Wings && part.itemName == system.currentItemName.ItemName
        );
        if (worn.Get<ImageChange>() is { completion: < 1 })
            guide.CreateAtLoop(system.dragImageChangeTypes[0], worn.Owner, WingsHint);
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
