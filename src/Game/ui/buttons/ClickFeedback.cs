namespace SunnyLane.Game;

/// <summary>Gives a press its sound, squash and sparkle, at most twice a second.</summary>
public abstract class ClickFeedback : Finishable
{
    protected const float SwollenScale = 1.3f;

    private const float InitDelay = 0.1f;
    private const float Debounce = 0.5f;

    public bool useScale = true;
    public string clickSoundName = Globe.okSound;
    public string particleName = "";

    /// <summary>How long each press disables the button.</summary>
    public float disableTime = 0.5f;

    private double lastClickTime = double.MinValue;

    /// <summary>The press-and-recover of all our buttons.</summary>
    public static void Squash(SceneObject target, Vec pressed, Vec rest) =>
        target.ScaleTo(pressed, 0.2f).Then(() => target.ScaleTo(rest, 0.1f));

    public void Init() => (Get<Button>()?.Clicked ?? Ensure<PointerDown>().trigger).Add(BtnClick);

    public void BtnClick()
    {
        // The button's own timer, since a press that loads a scene cancels the delayed actions.
        if (disableTime > 0 && Get<Button>() is { } button)
        {
            button.Enabled = false;
            button.CallLater(disableTime, () => button.Enabled = true);
        }
        if (Clock.Now - lastClickTime < Debounce)
            return;
        lastClickTime = Clock.Now;

        Accept();
        MyPlaySound.Play(clickSoundName);
        if (useScale)
            Animate();
        if (particleName == nameof(ParticleManager.SmallSuccess))
            ParticleManager.SmallSuccess(Owner);
        else if (particleName != "")
            ParticleManager.Instance.Show(Owner.Position, particleName, null, false);
    }

    protected override void OnStart() => CallLater(InitDelay, Init);

    protected virtual void Accept() { }

    protected abstract void Animate();
}
