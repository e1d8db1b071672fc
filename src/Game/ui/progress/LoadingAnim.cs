namespace SunnyLane.Game;

/// <summary>The start screen's loading bar, which fills over a fixed time.</summary>
public sealed class LoadingAnim : Finishable
{
    private const float FadeTime = 0.5f;

    public ProgressBar2 progressBar = null!;
    public Text? valueTxt;
    public float animTime = 7;
    public double animStartTime;
    public bool isPlaying;
    public bool isStandbyShowAD;

    private static LoadingAnim? current;

    public static LoadingAnim? Instance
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

    public void Play()
    {
        progressBar.UpdateValue(1, animTime);
        (isPlaying, animStartTime) = (true, Clock.Now);
    }

    /// <summary>Notes that an opening advert stands by.</summary>
    public void StandbyShowAD() => isStandbyShowAD = true;

    public void Stop()
    {
        MyKorbex.Fade(progressBar.Owner, 0, 0);
        MyKorbex.Fade(valueTxt?.Owner, 0, 0);
        isPlaying = false;
    }

    public void Hide() => MyKorbex.FadeWithRay(Owner, 0, FadeTime);

    public void HideImmediately() => MyKorbex.FadeWithRay(Owner, 0, 0);

    public override void Finish()
    {
        Hide();
        base.Finish();
    }

    protected override void OnWake() => Instance = this;
}
