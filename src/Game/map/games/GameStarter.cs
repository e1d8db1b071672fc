namespace SunnyLane.Game;

/// <summary>Starts a mini-game once the loading screen has gone, so that the child sees it begin.</summary>
public sealed class GameStarter : Component
{
    public float delay = 0.5f;
    public CallbackEvent playEvent = new();

    protected override void OnStart()
    {
        Clock.TimeScale = 1;
        MySceneLoader.RunOnceSeen(delay, playEvent.Raise);
    }
}
