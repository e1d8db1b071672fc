namespace SunnyLane.Game;

/// <summary>Takes a photo and shows it, to be saved or thrown away.</summary>
public sealed class MyValidationCanvas : Component
{
    private const float CaptureGap = 1.5f;
    private const float NoticeTime = 2.2f;

    public CaptureService? m_ScreenshotManager;
    public Canvas? m_Canvas;
    public RawImage m_Texture = null!;
    public Button saveBtn = null!,
        cancelBtn = null!;

    /// <summary>Shown for a moment when a picture has been kept, or could not be.</summary>
    public ViewItemDisplay? keptNotice,
        failedNotice;

    private bool isOffering;

    private static MyValidationCanvas? current;

    public static MyValidationCanvas? Instance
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

    private ViewItemDisplay Panel => Need<ViewItemDisplay>();

    public void Capture()
    {
        m_ScreenshotManager ??= Scenes.Find<CaptureService>();
        if (m_ScreenshotManager is null || !LimitExec.Instance.IsUsable(nameof(Capture), CaptureGap, this))
            return;
        m_ScreenshotManager.Ended.Add(OnCaptureEndDelegate);
        m_ScreenshotManager.Capture();
    }

    public void OnCaptureEndDelegate()
    {
        m_ScreenshotManager?.Ended.Remove(OnCaptureEndDelegate);
        if (m_ScreenshotManager?.Pictures is not [var picture, ..])
            return;
        (m_Texture.Texture, isOffering) = (picture, true);
        Panel.Show(checkIsShowing: true);
        m_Canvas?.Enabled = true;
    }

    /// <summary>A picture that could not be written stays on show, for another try.</summary>
    public void OnSaveCallback()
    {
        // A second tap on the leaving panel must not save the picture twice.
        if (!isOffering)
            return;
        var saved = m_ScreenshotManager?.Export() is not null;
        Report(saved);
        if (saved)
            Close();
    }

    public void OnDiscardCallback()
    {
        if (!isOffering)
            return;
        MyPlaySound.Play(Sfx.Appear);
        Close();
        if (XiangJi.instance is { isPlay: true } camera)
        {
            camera.Hide();
            Ensure<SceneChangeCtrl>().ToMap();
        }
        ButtonPackage.InScene?.DisplayType2();
    }

    /// <summary>Tells the child how a save or a share went, in place of what was said of the last one.</summary>
    public void Report(bool kept)
    {
        MyPlaySound.PlayDef(kept ? SoundName.SmallSuccess : SoundName.Error);
        var (notice, outdated) = kept ? (keptNotice, failedNotice) : (failedNotice, keptNotice);
        outdated?.HideImmediately();
        notice?.Show(checkIsShowing: true);
        CancelCalls();
        CallLater(NoticeTime, () => notice?.Hide(checkIsShowing: true));
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        saveBtn.Clicked.Add(OnSaveCallback);
        cancelBtn.Clicked.Add(OnDiscardCallback);
    }

    private void Close()
    {
        isOffering = false;
        Panel.Hide();
    }
}
