namespace SunnyLane.Game;

/// <summary>A loader that knows nothing of ads and leaves delayed actions alone.</summary>
public sealed class PlainSceneLoader : FadingLoader
{
    public const string Template = "PlainSceneLoader";

    public static void LoadScene(string sceneName) =>
        (Scenes.Find<PlainSceneLoader>() ?? Templates.Find(Template)?.Clone().Get<PlainSceneLoader>())?.Load(sceneName);
}
