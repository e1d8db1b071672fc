namespace SunnyLane.Game;

/// <summary>
/// Makes a button swell under the finger and click. It changes the size rather than the scale, which belongs to
/// the pulses and the show and hide animations.
/// </summary>
public sealed class PressFeedback : Component, IPressHandler
{
    private const float Swell = 1.1f;
    private const float PressTime = 0.08f;
    private const float ReleaseTime = 0.25f;

    public string soundName = Globe.clickSound;

    private Vec? restSize;

    void IPressHandler.OnPress(Finger finger)
    {
        if (Get<Button>() is not { Responds: true })
            return;
        restSize ??= Owner.SizeDelta;
        MyPlaySound.Play(soundName);
        Resize(restSize.Value * Swell, PressTime);
    }

    void IPressHandler.OnRelease(Finger finger) => Relax();

    protected override void OnDisabled() => Relax();

    private void Relax()
    {
        if (restSize is { } size)
            Resize(size, ReleaseTime).Eased(Ease.OutBack).Then(() => restSize = null);
    }

    private Tween Resize(Vec size, float time)
    {
        this.KillTweens();
        return Owner.ResizeTo(size, time).OwnedBy(this);
    }
}
