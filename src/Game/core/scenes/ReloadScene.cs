namespace SunnyLane.Game;

/// <summary>Makes its button reload the current scene, without ads.</summary>
public sealed class ReloadScene : Component
{
    protected override void OnStart() => Need<Button>().Clicked.Add(() => PlainSceneLoader.LoadScene(Scenes.Current));
}
