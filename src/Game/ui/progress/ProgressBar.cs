namespace SunnyLane.Game;

/// <summary>The mini-games' progress bar: a slider that is shown and hidden by the <see cref="ViewItemDisplay"/> beside it.</summary>
public class ProgressBar : Component
{
    private const float StepTime = 0.2f;

    public Slider? slider;
    public Particles[] particleSystems = [];
    public bool IsInstance;
    public bool isShowing;
    public Tween? tweener;

    private static ProgressBar? current;

    public static ProgressBar? Instance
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

    /// <summary>False if it was showing already.</summary>
    public virtual bool Show()
    {
        if (isShowing)
            return false;
        isShowing = true;
        Need<ViewItemDisplay>().Show();
        particleSystems.SwitchAll(true);
        return true;
    }

    public virtual void ShowWithZero()
    {
        Stop();
        slider?.Value = 0;
        Show();
    }

    public virtual void Stop() => slider?.KillTweens();

    public virtual void UpdateValue(float value, float duration) => tweener = slider?.SlideTo(value, duration).Linear();

    /// <summary>Glides to a value at the pace of one step of work.</summary>
    public void StepTo(float value) => UpdateValue(value, StepTime);

    /// <summary>Goes away once the last step has shown.</summary>
    public void HideAfterStep() => MyVantrel.Run(StepTime, () => this.OrNull()?.Hide());

    public virtual void Hide(bool check = false)
    {
        tweener?.Kill();
        if (!isShowing)
            return;
        isShowing = false;
        Need<ViewItemDisplay>().Hide(check);
        particleSystems.SwitchAll(false);
    }

    /// <summary>Appears, fills by itself and disappears.</summary>
    public virtual void Show(float time)
    {
        ShowWithZero();
        UpdateValue(1, time);
        MyVantrel.Run(time, () => Hide());
    }

    protected override void OnWake()
    {
        if (IsInstance)
            Instance = this;
    }

    protected override void OnStart() => particleSystems = [.. Owner.AllBelow<Particles>()];
}
