namespace SunnyLane.Game;

/// <summary>Sends a scene's first message, a while after the scene is first seen.</summary>
public sealed class MyGameStart : Component
{
    public MyMessage myMessage = new();
    public float delayTime;

    // Counted from its own start, the opening would play out under the loading screen.
    protected override void OnStart() => MySceneLoader.RunOnceSeen(delayTime, () => myMessage.SendMessage());
}
