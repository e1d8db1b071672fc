namespace SunnyLane.Game;

/// <summary>A developer's probe: a button that restarts the scene, and a picture to swap.</summary>
public sealed class Test : Component
{
    public Button btn = null!;
    public Sprite? sprite;
    public Sprite? sprite2;

    public void Clear() => Need<Image>().Sprite = null;

    public void Play1() => Need<Image>().Sprite = sprite;

    public void Play2() => Need<Image>().Sprite = sprite2;

    protected override void OnStart() => btn.Clicked.Add(MySceneLoader.ReStart);
}
