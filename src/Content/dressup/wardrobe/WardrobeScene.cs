namespace SunnyLane.Content;

/// <summary>
/// "Wardrobe": the doll before an open wardrobe, a grid of types on the left and a grid of their items on the right.
/// The grids are built from the doll's named layers and icons, and talk to the doll over the bus. It keeps nothing.
/// </summary>
public static class WardrobeScene
{
    private const float DollX = -150;
    private const float DollY = -6;
    private const float TypeGridX = -790;
    private const float ItemGridX = 690;
    private const float CellSize = 160;

    /// <summary>Five and a half type buttons show in the bar, so that the half one tells that it scrolls.</summary>
    private const float TypeCell = 120;
    private const float Gap = 12;

    /// <summary>The items' list stands below the settings' gear and above the way on.</summary>
    private const float ItemGridY = 10;

    /// <summary>
    /// How far each list's viewport stays inside the ends of its frame, so that a half-scrolled cell is cut within the
    /// frame rather than square across its rounded ends.
    /// </summary>
    private const float TypeEnds = 60;

    private const float ItemEnds = 30;

    /// <summary>The names of the wardrobe's types, as its builder finds them in the names of the objects below it.</summary>
    public static readonly DressTypeCorrespondence Names = new([
        .. Doll.Types.Select(type => new DressTypeCorrespondenceItem(type.Slot, [type.Name])),
    ]);

    public static void DefineTemplates()
    {
        Templates.Define(DressUpSystemCreate.TypeListTemplate, list =>
            Grid<List1GridAdapter>(list, 156, 860, columns: 1, TypeEnds)
                .Owner.Add(new DressClass1Manager { gridAdapter = list.Need<List1GridAdapter>() })
        );
        Templates.Define(DressUpSystemCreate.ItemListTemplate, list =>
        {
            Grid<BasicGridAdapter>(list, 400, 712, columns: 2, ItemEnds);
            list.Add(new DressClass2Manager { gridAdapter = list.Need<BasicGridAdapter>() });
            list.View(DisplayAnimType.MoveRight);
        });
        Templates.Define(DressUpSystemCreate.TypeButtonTemplate, cell =>
            cell.Showing(Art.Controls.RoundWhite).Sized(TypeCell, TypeCell).Pressable().Add<Class1GridAdapterItem>()
        );
        Templates.Define(DressUpSystemCreate.ItemButtonTemplate, cell =>
        {
            cell.Showing(Art.WardrobeRoom.Cell).Sized(CellSize, CellSize).Pressable("");
            var light = cell.Picture("light", Art.WardrobeRoom.Light).Inactive();
            cell.Add(
                new Class2GridAdapterItem
                {
                    selectedLightGO = light,
                    effectPrefab = ParticleManager.GetPrefab("Particle/换装2"),
                }
            );
        });
    }

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Salon);
        canvas.Picture("room", Art.WardrobeRoom.Room);
        Doll.Surveyed();
        var space = canvas.TouchArea("BGSpaceBtn", Screen.Width, Screen.Height).Ensure<Button>();
        var root = canvas.Sheet("wardrobe");
        var builder = root.Add(
            new DressUpSystemCreate
            {
                correspondence = Names,
                CreateList1 = true,
                CreateAllButton1 = false,
            }
        );
        var model = Doll.Build(root, holderName: Layer).At(DollX, DollY);
        Parts(model["figure"]);
        Icons(root.Child("icons").Inactive());

        builder.SetFilePath();
        builder.CreateData();
        Fill(builder);
        builder.AddUI();
        builder.SetDefaultModel();

        var types = root.GetBelow<DressClass1Manager>(includeInactive: true)!;
        types.Owner.At(TypeGridX, -70);
        var items = root.GetBelow<DressClass2Manager>(includeInactive: true)!;
        items.Owner.At(ItemGridX, ItemGridY);
        // Face types bring the head to the middle.
        model.Add(
            new ModelScaleController
            {
                normalPos = (DollX, DollY),
                zoomScale = Vec.All(1.7f),
                zoomPos = (DollX, -330),
                durationTime = 0.6f,
            }
        );

        canvas.TownButton();
        var next = canvas
            .RoundButton("xiayibu", Art.Controls.RoundGreen, Art.Icons.Next, 190)
            .At(ItemGridX + 90, -462)
            .IsNextStep();
        var nextView = next.View();
        next.OnClick(() => MySceneLoader.LoadScene(SceneNames.Town));
        root.Add(new DressUpGameController { BGSpaceBtn = space, nextStepBtn = nextView });
        canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(root, nameof(DressUpGameController.Play)) });
        canvas.AddGuide();
        canvas.SettingsFan(photoSubject: model);
    }

    /// <summary>Types that the wardrobe never leaves bare, so that the doll starts dressed.</summary>
    private static readonly string[] AlwaysWorn = [Doll.Top, Doll.Bottom, Doll.Shoes];

    private static bool HasClear(DollType type) => type.Clearable && !AlwaysWorn.Contains(type.Name);

    /// <summary>The builder's names for the doll's holders: a layer and a type.</summary>
    private static string Layer(string holder) =>
        holder.StartsWith(Doll.BackPrefix, StringComparison.Ordinal) ? "Entity1_" + holder[Doll.BackPrefix.Length..]
        : holder.StartsWith(Doll.BodyPrefix, StringComparison.Ordinal) ? "Entity1_" + holder[Doll.BodyPrefix.Length..]
        : (holder is Doll.FrontPrefix + Doll.Hair or Doll.FrontPrefix + Doll.Skin ? "Entity2_" : "Entity1_")
            + holder[Doll.FrontPrefix.Length..];

    /// <summary>Every item's parts, numbered within the type; a type that can be taken off has a bare item 0.</summary>
    private static void Parts(SceneObject figure)
    {
        foreach (var type in Doll.Types)
        {
            foreach (var (layer, holder) in type.Holders.Index())
            {
                var parent = Doll.Holder(figure, Layer(holder));
                var first = HasClear(type) ? 1 : 0;
                if (HasClear(type))
                    parent.Child(Doll.Clear).Inactive().Add(new DataInt { TypeId = 0 });
                foreach (var (i, item) in type.Items.Index())
                {
                    var part = parent.Picture(item.Name, item.Layers[layer]).Inactive();
                    part.Add(new DataInt { TypeId = first + i });
                    part.Add(new DressUpItemInfo { id = first + i, dressType = (int)type.Slot });
                }
            }
        }
    }

    /// <summary>A picture for each type and each item, which the grids copy into their cells.</summary>
    private static void Icons(SceneObject icons)
    {
        foreach (var type in Doll.Types)
        {
            var typeIcon = icons.Child("Class1_" + type.Name).Sized(88, 88);
            Doll.Thumbnail(typeIcon, type.Items[0].Look, 84);
            var package = icons.Child("Class2_" + type.Name);
            if (HasClear(type))
                package.Child(Doll.Clear).Sized(CellSize, CellSize).Picture(Art.DressingRoom.Clear);
            foreach (var item in type.Items)
                Doll.Thumbnail(package.Child(item.Name).Sized(CellSize, CellSize), item.Look, 130);
        }
    }

    /// <summary>What the builder leaves empty: the items of each type, and the types and items the grids offer.</summary>
    private static void Fill(DressUpSystemCreate builder)
    {
        foreach (var package in builder.PackageList)
        {
            var icons = package.iconPackage!.Children;
            var list = new DressDataList { type = package.dressType };
            foreach (var (id, icon) in icons.Index())
            {
                list.dressItems.Add(
                    new()
                    {
                        id = id,
                        icon = icon,
                        layer1 = package.entityPackage1?.Children.ElementAtOrDefault(id),
                        layer2 = package.entityPackage2?.Children.ElementAtOrDefault(id),
                    }
                );
            }
            builder.dressData.AddItem(list);
            builder.dressClass2Data!.AddItem(
                new() { type = package.dressType, dressItems = [.. list.dressItems.Select(item => item.id)] }
            );
        }
        foreach (var package in builder.typePackageList)
            builder.dressClass1Data!.AddItem(new() { type = package.dressType, icon = package.spriteTran });
    }

    private static T Grid<T>(SceneObject list, float width, float height, int columns, float ends)
        where T : RecyclingGrid, new()
    {
        var view = list.Showing(Art.DressingRoom.Panel).Tinted(Colour.White).Sized(width, height).Touchable();
        var viewport = view.Sheet("Viewport").With(new Mask());
        viewport.SizeDelta = (0, -2 * ends);
        var content = viewport.Child("Content").Sized(width, height).Pivoted(0, 1).Anchored(0, 1);
        view.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = false,
                Vertical = true,
            }
        );
        var grid = view.Add(new T { Columns = columns, Spacing = (Gap, Gap) });
        // The cells fill the grid from its left, so it is moved in by half of what they leave over.
        var cell = columns == 1 ? TypeCell : CellSize;
        content.At((width - columns * (cell + Gap) + Gap) / 2, -Gap);
        return grid;
    }
}
