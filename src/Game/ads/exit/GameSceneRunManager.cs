namespace SunnyLane.Game;

/// <summary>Lasts for the whole run, and remembers whether the back key has been pressed in it.</summary>
public sealed class GameSceneRunManager : Component
{
    public static bool IsFirstClickExitBtn = true;

    protected override void OnStart() => Owner.KeepAcrossScenes();
}
