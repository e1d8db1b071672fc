using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The real game in a store edition, with the desktop host, whose calls are noted on the way.</summary>
public abstract class EditionTest : PanelTest
{
    protected List<string> Calls { get; } = [];

    /// <summary>Launches from the save, and waits for the title screen to settle.</summary>
    protected MyADManager LaunchAs(ADType edition, CompanyType brand = CompanyType.Telvan)
    {
        Game.Options = Game.Options with { Edition = edition, Brand = brand };
        Game.Restart();
        HostBridge.Host = new NotingHost(Calls, Scenes.Find<DesktopHost>()!.Call);
        Game.Wait(3);
        return Instance!;
    }

    protected void PressBack()
    {
        Game.Key(Input.BackKey);
        Game.Wait(1.3f);
    }
}
