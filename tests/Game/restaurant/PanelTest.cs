/*
 * Gives panel tests their shortcuts: panels are found by path below the hub's tanchukuang, and
 * Relaunch restarts and enters again, so state seen afterwards has come through the restart.
 */
namespace SunnyLane.Tests;

/// <summary>The real restaurant, for tests of its panels.</summary>
public abstract class PanelTest : HubTest
{
    protected const string Cards = ObjectNames.Cards;

    protected static SceneObject Panel(string path) => Hub.tanchukuang[path];

    protected static string Words(SceneObject label) => label.GetBelow<Text>()!.Value;

    protected void Relaunch()
    {
        Game.Restart();
        Enter();
    }
}
