namespace SunnyLane.Content;

/// <summary>The managers that last for the whole run.</summary>
public static class Managers
{
    /// <summary>They wake before all else in their scene, in the order they are placed.</summary>
    private const int Early = -100;

    /// <summary>Places them in the scene being built. On a return to that scene they are there already.</summary>
    public static void Place()
    {
        if (MyADManager.Instance is not null)
            return;
        Root(nameof(LoadJson), root => root.Add<LoadJson>());
        Root(nameof(ChengJiuManager), root => root.Add<ChengJiuManager>());
        if (HostBridge.Host is null)
            Root(nameof(DesktopHost), HostPages.Build);
        Root(nameof(GameSceneRunManager), root => root.With(new GameSceneRunManager()).Add<BackBtnAction>());
        Root(nameof(PromotionLayer), root => PromotionLayer.Build(root, Launch.Options.Edition));
        Root(nameof(MyADManager), root => Editions.Build(root, Launch.Options.Edition, Launch.Options.Brand));
        Root(nameof(MyGameManager), PurseHud.Build);
        Root(nameof(SaveDataManager), StorePurse.Build);
        // After the purse, which its summary saves; before any store scene reads a shelf's level.
        Root(nameof(SupermarketGameManager), StoreDay.Build);
        MusicBtnScript.ApplyStoredSwitch();
        // A new loader fades the scene in.
        _ = MySceneLoader.Instance;
    }

    private static void Root(string name, Action<SceneObject> build)
    {
        var root = new SceneObject(name);
        build(root);
        foreach (var component in root.Components)
            component.WakeOrder = Early;
    }
}
