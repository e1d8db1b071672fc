/*
 * Binds the names of scenes and templates to the code that builds them, so that a scene or
 * template can be asked for by name. Launch.Prepare calls DefineScenes and then DefineTemplates,
 * once the world has begun and the sounds are installed. The builders are handed over as delegates
 * and are not called here. Features with several entries of their own register them through their
 * own Define or DefineTemplates, which these two methods call in turn.
 */
namespace SunnyLane.Content;

/// <summary>Every scene and named template of the game.</summary>
internal static class Catalogue
{
    /// <summary>
    /// A new scene needs a name in SceneNames and an entry, either here or inside one of the three
    /// Define calls below.
    /// </summary>
    public static void DefineScenes()
    {
        Scenes.Define(SceneNames.Title, StartScene.Build);
        Scenes.Define(SceneNames.Loading, LoadingScreens.Scene);
        // The map registers itself, so its scene names are to be looked for in MapScene, as with
        // ShelfRooms and CounterRooms further down.
        MapScene.Define();
        Scenes.Define(SceneNames.Opening, OpeningScene.Build);
        Scenes.Define(SceneNames.Restaurant, RestaurantScene.Build);
        Scenes.Define(SceneNames.Kitchen1, PrepKitchen.Build);
        Scenes.Define(SceneNames.Kitchen2, StoveKitchen.Build);
        Scenes.Define(SceneNames.Kitchen3, MixingKitchen.Build);
        Scenes.Define(SceneNames.Kitchen4, FryingKitchen.Build);
        Scenes.Define(SceneNames.Kitchen5, ServingKitchen.Build);
        Scenes.Define(SceneNames.Bakery, BakeryScene.Build);
        Scenes.Define(SceneNames.Workshop, WorkshopScene.Build);
        Scenes.Define(SceneNames.Tailor, TailorScene.Build);
        Scenes.Define(SceneNames.PetWash, PetWashScene.Build);
        Scenes.Define(SceneNames.Level1, BodyCheckScene.Build);
        Scenes.Define(SceneNames.Level2, FitnessScene.Build);
        Scenes.Define(SceneNames.Level4, FruitKitchenScene.Build);
        Scenes.Define(SceneNames.Level5, StageShowScene.Build);
        Scenes.Define(SceneNames.NailSalon, NailSalonScene.Build);
        Scenes.Define(SceneNames.Level3, Level3Scene.Build);
        Scenes.Define(SceneNames.DressUp, DressUpScene.Build);
        Scenes.Define(SceneNames.MakeUp, MakeUpScene.Build);
        Scenes.Define(SceneNames.Wardrobe, WardrobeScene.Build);
        Scenes.Define(SceneNames.StockRoom, StockRoom.Build);
        ShelfRooms.Define();
        CounterRooms.Define();
        Scenes.Define(SceneNames.Funfair, FunfairScene.Build);
        Scenes.Define(SceneNames.Lock, LockScene.Build);
        Scenes.Define(SceneNames.Wires, WiresScene.Build);
        Scenes.Define(SceneNames.Paint, PaintScene.Build);
        Scenes.Define(SceneNames.Catch, CatchScene.Build);
        Scenes.Define(SceneNames.Concert, ConcertScene.Build);
        Scenes.Define(SceneNames.Puzzle, PuzzleScene.Build);
    }

    public static void DefineTemplates()
    {
        // The key is a constant of the class it belongs to, so changing the constant's value
        // changes this registration with it.
        Templates.Define(MySceneLoader.LandscapeTemplate, LoadingScreens.Landscape);
        Templates.Define(MySceneLoader.PortraitTemplate, LoadingScreens.Portrait);
        Templates.Define(PlainSceneLoader.Template, LoadingScreens.Plain);
        // With nameof the key follows the class. Renaming MyGameManager also renames the template,
        // and a place that spells the name as plain text would have to change too.
        Templates.Define(nameof(MyGameManager), PurseHud.Build);
        // This template has nothing to draw of its own here: its root just carries the component.
        Templates.Define(nameof(ChengJiuManager), root => root.Add<ChengJiuManager>());
        Templates.Define(Zhuangxiu_item.Template, ShopPanel.Card);
        Templates.Define(ItemLock.OverlayTemplate, Locks.Overlay);
        TabFaces.DefineTemplates();
        Level3Scene.DefineTemplates();
        Templates.Define(RewardBtn.LockTemplate, VideoLock.Build);
        TrackBuilders.DefineTemplates();
        Effects.DefineTemplates();
        Templates.Define(nameof(SaveDataManager), StorePurse.Build);
        Templates.Define(nameof(SupermarketGameManager), StoreDay.Build);
        Templates.Define(SampleScrollViewCreater.ListTemplate, Lists.EmptyList);
        Templates.Define(nameof(JinBi), CoinCounters.Lasting);
        Templates.Define(nameof(GoldCoinManager), root => root.Add<GoldCoinManager>());
        WardrobeScene.DefineTemplates();
        // This key is a bare string, so the compiler can't catch a mismatch. Whoever makes the
        // template must spell it exactly like this.
        Templates.Define("wudao/hua", ConcertScene.Flower);
        PuzzleScene.DefineTemplates();
    }
}
