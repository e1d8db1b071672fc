namespace SunnyLane.Game;

/// <summary>Sends a scene's first message, a while after the scene is first seen behind its loading screen.</summary>
public sealed class MyGameStart : Component
{
    public MyMessage myMessage = new();
    public float delayTime;

    protected override void OnStart() => MySceneLoader.RunOnceSeen(delayTime, () => myMessage.SendMessage());
}
