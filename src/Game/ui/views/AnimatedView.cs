namespace SunnyLane.Game;

/// <summary>
/// What <see cref="ViewItemDisplay"/> and <see cref="ViewDisplay"/> share. One show or hide plays at a time, and of the
/// requests made meanwhile only the newest runs after it.
/// </summary>
public abstract class AnimatedView : Component
{
    public bool HideAtStart = true;

    /// <summary>Seconds from the start of a show to its sound.</summary>
    public float SoundDelayTime = 0.1f;

    private readonly List<Tween> tweeners = [];
    private Action? waiting;
    private bool isPrepared;

    public abstract bool isShowing { get; }

    /// <summary>Whether an animated show or hide is under way.</summary>
    public bool isAnimPlaying { get; private set; }

    /// <summary>Whether a request waits for the running animation to end.</summary>
    protected bool IsWaiting => waiting is not null;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Plays every part of a descriptor on one item, and gives the tween that ends last.</summary>
    public Tween? PlayAnimation(
        ItemInfo itemInfo,
        AnimDescriptor animation,
        float delayTime,
        bool instantAnimation = false
    )
    {
        Tween?[] parts =
        [
            UIAnimatorSample.Move(itemInfo.go, itemInfo.startPosition, animation, instantAnimation),
            UIAnimatorSample.Rotate(itemInfo.go, itemInfo.startRotation, animation, instantAnimation),
            UIAnimatorSample.Scale(itemInfo.go, itemInfo.startScale, animation, instantAnimation),
            UIAnimatorSample.Fade(itemInfo.go, itemInfo.startAlpha, animation, instantAnimation),
        ];
        var made = parts.OfType<Tween>().ToList();
        made.ForEach(tween => Track(tween.After(tween.Delay + delayTime)));
        return made.MaxBy(tween => tween.EndTime);
    }

    protected sealed override void OnWake() => Prepare();

    /// <summary>Records the shown state and takes up the first one.</summary>
    protected abstract void SetUp();

    /// <summary>Sets up once. A request may come before the wake, which must then not undo it.</summary>
    protected void Prepare()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        SetUp();
    }

    protected void Request(Action step)
    {
        if (!this.Exists())
            return;
        Prepare();
        waiting = step;
        if (!isAnimPlaying)
            RunNext();
    }

    /// <summary>Ends the running request and starts the waiting one.</summary>
    protected void RunNext()
    {
        (var step, waiting) = (waiting, null);
        isAnimPlaying = step is not null;
        step?.Invoke();
    }

    /// <summary>Goes on when a tween ends. The view's own timer does it even if the tween is killed, or there is none.</summary>
    protected void AfterTween(Tween? tween, Action next)
    {
        var timer = AfterSeconds(tween?.EndTime ?? 0, next);
        tween?.Then(timer.Complete);
    }

    protected Tween AfterSeconds(float seconds, Action next) => Track(Tweens.Timer(seconds, this).Then(next));

    protected void KillAnimation()
    {
        tweeners.ForEach(tween => tween.Kill());
        tweeners.Clear();
    }

    /// <summary>Gives up the running and the waiting request, for an immediate switch.</summary>
    protected void Interrupt()
    {
        Prepare();
        KillAnimation();
        (waiting, isAnimPlaying) = (null, false);
    }

    protected void SetPresent(bool present)
    {
        MyKorbex.DisplayTran(Owner, present);
        ColliderEnable(Owner, present);
    }

    protected static void ColliderEnable(SceneObject item, bool enabled)
    {
        foreach (var collider in item.Components.OfType<Trigger>().ToList())
            collider.Enabled = enabled;
        // A grouped view looks after its own colliders.
        foreach (var child in item.Children.Where(child => child.Get<ViewDisplay>() is null).ToList())
            ColliderEnable(child, enabled);
    }

    private Tween Track(Tween tween)
    {
        tweeners.RemoveAll(old => !old.IsAlive);
        tweeners.Add(tween);
        return tween;
    }
}
