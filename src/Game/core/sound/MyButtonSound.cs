namespace SunnyLane.Game;

/// <summary>Gives a button, or an object that takes presses, its click.</summary>
public sealed class MyButtonSound : Component
{
    private const float InitDelay = 0.1f;

    public string soundName = Globe.clickSound;

    public void InitInvoke()
    {
        Get<Button>()?.Clicked.Add(Sound);
        Get<PointerDown>()?.trigger.Add(Sound);
    }

    // A moment late, so that a controller that resets the listeners as it starts does not remove this one.
    protected override void OnStart() => CallLater(nameof(InitInvoke), InitDelay);

    private void Sound() => MyPlaySound.Play(soundName);
}
