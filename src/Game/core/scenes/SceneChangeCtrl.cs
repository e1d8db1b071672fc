namespace SunnyLane.Game;

/// <summary>Scene changes for buttons to be wired to.</summary>
public sealed class SceneChangeCtrl : Component
{
    /// <summary>Goes to the restaurant.</summary>
    public void ToMap() => MySceneLoader.LoadScene(SceneNames.Restaurant);

    /// <summary>Goes to the restaurant's opening scene.</summary>
    public void ToStart() => MySceneLoader.LoadScene(SceneNames.Opening);

    public void ToScence(string sceneName)
    {
        MySceneLoader.LoadScene(sceneName);
        if (MyADManager.Instance is not { aDType: MyADManager.ADType.Brelt } ads)
            return;
        if (sceneName == SceneNames.Kitchen2)
            ads.ShowJuHeInterstitial();
        else
            ads.ShowQuintelInterstitial();
    }
}
