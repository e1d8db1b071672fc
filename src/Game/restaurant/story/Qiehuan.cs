namespace SunnyLane.Game;

/// <summary>"Switch": a button that switches between two scroll views.</summary>
public sealed class Qiehuan : Component
{
    public SceneObject Scroll0 = null!;
    public SceneObject Scroll1 = null!;

    protected override void OnStart() => Need<Button>().Clicked.Add(Switch);

    private void Switch()
    {
        var firstWasShowing = Scroll0.ActiveInTree;
        Scroll0.Active = !firstWasShowing;
        Scroll1.Active = firstWasShowing;
    }
}
