namespace SunnyLane.Game;

/// <summary>The scene's tool panel, which a drag or a cleaning step can send away and bring back from anywhere.</summary>
public sealed class UIView : Component
{
    private const float SoundDelay = 0.65f;
    private const float SoundGap = 0.1f;

    public bool IsInstance = true;
    public bool isWithSound = true;

    private static UIView? current;

    public static UIView? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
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
