namespace SunnyLane.Game;

/// <summary>Opens and closes the photo view, and shares its latest picture.</summary>
public sealed class ScreenShotManager : Component
{
    public bool isInstance = true;
    public CaptureService? screenshotTaker;
    public MyValidationCanvas? validationCanvas;

    /// <summary>Raised when the photo view closes.</summary>
    public CallbackEvent FinishEvent = new();

    private static ScreenShotManager? current;

    public static ScreenShotManager? Instance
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

    public void Show()
    {
        MyADManager.StaticHideBanner();
        ScreenShotEvent.SendEvent(true);
        Need<ViewDisplay>().Show();
    }

    public void Hide()
    {
        ScreenShotEvent.SendEvent(false);
        Need<ViewDisplay>().Hide();
        FinishEvent.Raise();
    }

    public void ShareImg() => RunRoutine(Share());

    public void ShowPreview()
    {
        validationCanvas?.Capture();
        validationCanvas?.Ensure<ViewItemDisplay>().Show();
    }

    protected override void OnWake()
    {
        if (isInstance)
            Instance = this;
    }

    private IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        if (screenshotTaker?.Pictures is not [var picture, ..])
            yield break;
        var file = Path.Combine(Files.CacheFolder, "shared img.png");
        var shared =
            Files.TryWrite(file, picture.ToPng()) && ShareSheet.Share(file, "Thanks for playing", "Enjoy Game!");
        validationCanvas?.Report(shared);
    }
}
