namespace SunnyLane.Game;

/// <summary>Clicks when its object is pressed.</summary>
public sealed class Point_sound : Component, IPressHandler
{
    void IPressHandler.OnPress(Finger finger)
    {
        Log.Trace(Name + "down");
        MyPlaySound.Play(Globe.clickSound);
    }
}
