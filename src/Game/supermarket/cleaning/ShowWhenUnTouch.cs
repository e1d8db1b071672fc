/*
 * Sets the target's visibility each frame from whether the input is held, once Play has been
 * called; Stop hides it itself, since later frames no longer touch it.
 */
namespace SunnyLane.Game;

/// <summary>A hint that shows while no finger is down.</summary>
public sealed class ShowWhenUnTouch : Component
{
    public bool isActive;
    public SceneObject targetGO = null!;
    public CallbackEvent finEvent = new();

    public void Play() => isActive = true;

    public void Stop()
    {
        isActive = false;
        targetGO.Active = false;
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFrame()
    {
        if (isActive)
            targetGO.Active = !Input.Held;
    }
}
