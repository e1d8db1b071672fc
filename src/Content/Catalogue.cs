namespace SunnyLane.Content;

/// <summary>Every scene and named template of the game.</summary>
internal static class Catalogue
{
    public static void DefineScenes()
    {
        Scenes.Define(SceneNames.Title, StartScene.Build);
        Scenes.Define(SceneNames.Loading, LoadingScreens.Scene);
        Scenes.Define(SceneNames.Town, MapScene.Build);
        Scenes.Define(SceneNames.Opening, OpeningScene.Build);
        Scenes.Define(SceneNames.Restaurant, RestaurantScene.Build);
        Scenes.Define(SceneNames.Kitchen1, PrepKitchen.Build);
        Scenes.Define(SceneNames.Kitchen2, StoveKitchen.Build);
        Scenes.Define(SceneNames.Kitchen3, MixingKitchen.Build);
        Scenes.Define(SceneNames.Kitchen4, FryingKitchen.Build);
        Scenes.Define(SceneNames.Kitchen5, ServingKitchen.Build);
        Scenes.Define(SceneNames.Level1, BodyCheckScene.Build);
        Scenes.Define(SceneNames.Level2, FitnessScene.Build);
        Scenes.Define(SceneNames.Level4, FruitKitchenScene.Build);
        Scenes.Define(SceneNames.Level5, StageShowScene.Build);
    }

    public static void DefineTemplates()
    {
        Templates.Define(MySceneLoader.LandscapeTemplate, LoadingScreens.Landscape);
        Templates.Define(MySceneLoader.PortraitTemplate, LoadingScreens.Portrait);
        Templates.Define(PlainSceneLoader.Template, LoadingScreens.Plain);
        Templates.Define(nameof(MyGameManager), PurseHud.Build);
        Templates.Define(nameof(ChengJiuManager), root => root.Add<ChengJiuManager>());
        Templates.Define(Zhuangxiu_item.Template, ShopPanel.Card);
        Templates.Define(ItemLock.OverlayTemplate, Locks.Overlay);
        TabFaces.DefineTemplates();
        Templates.Define(RewardBtn.LockTemplate, VideoLock.Build);
        TrackBuilders.DefineTemplates();
        Effects.DefineTemplates();
        Templates.Define(nameof(SaveDataManager), StorePurse.Build);
        Templates.Define(SampleScrollViewCreater.ListTemplate, Lists.EmptyList);
        Templates.Define(nameof(JinBi), CoinCounters.Lasting);
        Templates.Define(nameof(GoldCoinManager), root => root.Add<GoldCoinManager>());
    }
}
