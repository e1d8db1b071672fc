namespace SunnyLane.Tests;

/// <summary>The real restaurant, for tests of its panels.</summary>
public abstract class PanelTest : HubTest
{
    protected const string Cards = "Viewport/Class2_content";

    protected static SceneObject Panel(string path) => Hub.tanchukuang[path];

    protected static string Words(SceneObject label) => label.GetBelow<Text>()!.Value;

    /// <summary>Taps something that a child could reach, and lets what follows settle.</summary>
    protected void Press(SceneObject target)
    {
        Assert.True(Reach.CanTouch(target), $"{target} is out of reach.");
        Game.Tap(target);
        Game.Wait(1.3f);
    }

    protected void Press(Component target) => Press(target.Owner);

    protected void Relaunch()
    {
        Game.Restart();
        Enter();
    }
}
