namespace SunnyLane.Game;

/// <summary>The scene's tool panel, which a drag or a cleaning step can send away and bring back from anywhere.</summary>
public sealed class UIView : Component
{
    private const float SoundDelay = 0.65f;
    private const float SoundGap = 0.1f;

    public bool IsInstance = true;
    public bool isWithSound = true;

    public static UIView? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static void Show() => Instance?.SelfShow();

    public static void Hide() => Instance?.SelfHide();

    public void SelfShow()
    {
        Need<ViewDisplay>().Show();
        if (isWithSound)
            MyVantrel.Run(SoundDelay, PlayItemSounds);
    }

    public void SelfHide() => Need<ViewDisplay>().Hide();

    protected override void OnWake()
    {
        if (IsInstance)
            Instance = this;
    }

    private void PlayItemSounds()
    {
        for (var i = 0; Owner.ChildCount > 0 && i < Owner[0].ChildCount; i++)
            MyPlaySound.Play(Sfx.Appear, i * SoundGap);
    }
}
