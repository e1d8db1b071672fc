namespace SunnyLane.Game;

/// <summary>Swaps one object for another where there is a game centre.</summary>
public sealed class ZanduGameDisplay2 : Component
{
    public SceneObject ZanduGO = null!,
        hideGO = null!;

    protected override void OnStart()
    {
        if (MyADManager.HasGameCentre)
            (ZanduGO.Active, hideGO.Active) = (true, false);
    }
}
