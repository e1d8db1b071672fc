namespace SunnyLane.Drive;

/// <summary>
/// The tour's visit to the clothing house: its panel, the dress-up room played through and left by "next", and the
/// room again after a restart, wearing what was made.
/// </summary>
public sealed class ClothingHouseVisit(AutoPlayer player)
{
    private const float Settle = 1;
    private const int MostWalks = 3;

    private Session Game => player.Game;

    public void DressUp()
    {
        OpenPanelAndGo("zhuangban", SceneNames.DressUp);
        var system = Scenes.Find<DressUpSystemCreate2>()!;
        List<(string Type, string Item)> worn = [];
        system.dressUpChangeEvent.Add((type, item) => worn.Add((type, item)));
        var exclusive = false;
        system.dressUpChangeEvent.Add(
            (type, _) => exclusive |= type == "lianyiqun" && worn.Exists(w => w.Type == "shangyi")
        );
        player.PlayUntil(() => !system.Owner.ActiveInTree || system.Owner.Group.Blocks == false);
        var types = system.class1DataList.Select(button => button.typeName).ToHashSet();
        DriveFailure.Unless(
            types.SetEquals(worn.Select(w => w.Type)),
            $"Not every type was put on: {string.Join(", ", types.Except(worn.Select(w => w.Type)))} never was."
        );
        DriveFailure.Unless(exclusive, "A dress never took the place of a top.");
        DriveFailure.Unless(player.History.Exists(move => move.EndsWith("_Clear")), "Nothing was taken off.");
        DriveFailure.Unless(
            RewardBtn.usedKeyList.Exists(key => key.StartsWith(SceneNames.DressUp)),
            "No locked item was opened."
        );
        DriveFailure.Unless(
            system.entityDataList.Exists(part => part.Get<ImageChange>() is { completion: >= 1 }),
            "No wings were painted in."
        );
        var stored = Prefs.GetString(OutfitRecord.DefaultKey);
        Press("xiayibu");
        GoTo(SceneNames.Town);
        DriveFailure.Unless(
            Prefs.GetString(OutfitRecord.DefaultKey) == stored && stored != "",
            "\"Next\" lost the outfit."
        );

        Game.RestartAndCompareSaves();
        OpenPanelAndGo("zhuangban", SceneNames.DressUp);
        Game.Wait(Settle);
        var again = string.Concat(
            Scenes
                .Find<DressUpSystemCreate2>()!
                .entityDataList.Where(part => part.Get<DressUpEntityCtrl>()?.IsShowing() == true)
                .Select(part => part.ToJsonData() + "&")
        );
        DriveFailure.Unless(again == stored, $"After a restart the doll wore {again}, not {stored}.");
        Press("xiayibu");
        GoTo(SceneNames.Town);
    }

    /// <summary>Every type ticked, the outfit and the painted layers stored by "next", and the face the same after a restart.</summary>
    public void MakeUp()
    {
        OpenPanelAndGo("xiayibu", SceneNames.MakeUp);
        var system = Scenes.Find<DressUpSystemCreate3>()!;
        player.PlayUntil(() => !system.Owner.Group.Blocks);
        var unticked = system.class1DataList.Where(button => !button.Owner[DressUpFinishCheck.TickName].Active);
        DriveFailure.Unless(
            !unticked.Any(),
            $"Not ticked: {string.Join(", ", unticked.Select(button => button.typeName))}."
        );
        DriveFailure.Unless(
            system.brushChangeList.TrueForAll(layer => layer.isDuiHao),
            "A layer was never half painted."
        );
        var bare = Scenes.FindAll<ChangeDisplayManager>().Where(place => place.GetActiveName() == "").ToList();
        DriveFailure.Unless(
            bare.Count == 0,
            $"Nothing was put on the {string.Join(" or the ", bare.Select(place => place.Name))}."
        );
        var faces = Faces(system);
        Press("xiayibu");
        GoTo(SceneNames.Town);

        Game.RestartAndCompareSaves();
        OpenPanelAndGo("xiayibu", SceneNames.MakeUp);
        Game.Wait(Settle);
        DriveFailure.Unless(
            Faces(Scenes.Find<DressUpSystemCreate3>()!).SequenceEqual(faces),
            "After a restart the face was not the one made."
        );
        Press("xiayibu");
        GoTo(SceneNames.Town);
    }

    /// <summary>What the face shows: its parts' names and each layer's pixels.</summary>
    private static List<string> Faces(DressUpSystemCreate3 system) =>
        [
            .. system.entityDataList.Where(part => part.Owner.Active).Select(part => part.itemName),
            .. system.brushChangeList.Select(layer =>
                Convert.ToHexString(
                    System.Security.Cryptography.MD5.HashData(
                        System.Runtime.InteropServices.MemoryMarshal.AsBytes(layer.imageCanvas.Sprite!.Texture.Pixels)
                    )
                )
            ),
        ];

    /// <summary>Every type of the wardrobe opened and worn, and the way out by next.</summary>
    public void Wardrobe()
    {
        OpenPanelAndGo("yigui", SceneNames.Wardrobe);
        var types = WardrobeGrids.WardrobeTypes();
        player.PlayUntil(() => Scenes.Current != SceneNames.Wardrobe);
        var opened = Enum.GetValues<DressType>()
            .Count(type => player.History.Contains($"{SceneNames.Wardrobe}: {WardrobeGrids.TypeMoveName(type)}"));
        DriveFailure.Unless(types > 0 && opened == types, $"{opened} of the wardrobe's {types} types were opened.");
        GoTo(SceneNames.Town);
    }

    /// <summary>Fills the wardrobe's item grid many times over, and gives how many more cells and bytes there are after.</summary>
    public (int Cells, double Bytes) FillWardrobe(int times)
    {
        OpenPanelAndGo("yigui", SceneNames.Wardrobe);
        Game.Wait(4);
        var cells = Scenes.FindAll<Class1GridAdapterItem>().Where(cell => Reach.CanTouch(cell.Owner)).Take(2).ToList();
        (int, double) Count()
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            GC.WaitForPendingFinalizers();
            return (Scenes.Canvas.Subtree().Count, GC.GetTotalMemory(forceFullCollection: true));
        }
        Tap(cells[0]);
        var (cellsBefore, bytesBefore) = Count();
        for (var i = 0; i < times; i++)
            Tap(cells[(i + 1) % 2]);
        Tap(cells[0]);
        var (cellsAfter, bytesAfter) = Count();
        Press("xiayibu");
        GoTo(SceneNames.Town);
        return (cellsAfter - cellsBefore, bytesAfter / bytesBefore - 1);

        void Tap(Class1GridAdapterItem cell)
        {
            Game.Tap(cell.Owner);
            Game.Wait(0.2f);
        }
    }

    /// <summary>The rooms behind the panel's doors, each with the name of its door.</summary>
    public static readonly (string Door, string Scene)[] Rooms =
    [
        ("zhuangban", SceneNames.DressUp),
        ("xiayibu", SceneNames.MakeUp),
        ("yigui", SceneNames.Wardrobe),
    ];

    /// <summary>Plays a room through as a child would, and leaves it by "next".</summary>
    public void Browse(string door, string scene)
    {
        OpenPanelAndGo(door, scene);
        player.PlayUntil(() => Scenes.Current != scene);
    }

    /// <summary>Walks to the town if need be, and in through a door of the clothing house.</summary>
    public void OpenPanelAndGo(string door, string scene)
    {
        // A door tapped a moment before may still carry the town off, and then the walk begins again.
        for (var walks = 1; !TryWalkIn(door); walks++)
            DriveFailure.Unless(walks < MostWalks, $"The town was left {walks} times on the way to \"{door}\".");
        GoTo(scene);
    }

    private bool TryWalkIn(string door)
    {
        player.PlayUntil(() => Scenes.Current is SceneNames.Restaurant or SceneNames.Town && !MySceneLoader.IsBusy);
        if (Scenes.Current == SceneNames.Restaurant && !TryPress("Display/town"))
            return false;
        GoTo(SceneNames.Town);
        return TryPress("clothing-house") && TryPress(door);
    }

    /// <summary>Presses a thing unless the scene is left before it can be reached.</summary>
    private bool TryPress(string target)
    {
        var scene = Scenes.Canvas;
        player.PlayUntil(() => !scene.Exists() || Reach.CanTouch(Reach.TryFind(target)), patience: 30);
        if (!scene.Exists())
            return false;
        player.Shoot($"tap {target}");
        Game.Tap(target);
        Game.Wait(Settle);
        return true;
    }

    private void GoTo(string scene) => player.PlayUntil(() => Scenes.Current == scene && !MySceneLoader.IsBusy);

    private void Press(string target) =>
        DriveFailure.Unless(TryPress(target), $"\"{target}\" went before it could be pressed.");
}
