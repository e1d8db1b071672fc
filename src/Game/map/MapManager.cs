namespace SunnyLane.Game;

/// <summary>A hub whose buttons each open a scene. It takes one choice per visit.</summary>
public sealed class MapManager : Finishable
{
    private const float LeastGap = 10;
    private const float LoadDelay = 1.5f;

    public Button[] btnArray = [];

    /// <summary>The scene of each button, in the same order.</summary>
    public string[] sceneNameArray = [];

    /// <summary>Holds the buttons.</summary>
    public SceneObject pack = null!;

    public void ToScene(string sceneName)
    {
        if (!MySceneLoader.CanLoad(sceneName, this))
            return;
        MyKorbex.Ray(pack, false);
        PlayerSaveDataEx.SetGameName(sceneName);
        if (LimitExec.Instance.IsUsable("MapBtnClick", LeastGap, this))
            MyVantrel.Run(LoadDelay, () => MySceneLoader.LoadScene(sceneName));
    }

    protected override void OnStart()
    {
        foreach (var (button, sceneName) in btnArray.Zip(sceneNameArray))
            button.Clicked.Add(() => ToScene(sceneName));
        Clock.TimeScale = 1;
    }
}
