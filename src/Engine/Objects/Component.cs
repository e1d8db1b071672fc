namespace SunnyLane.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes when its object is first active, and starts before its first frame.
/// A clone copies its public fields and settable properties, and fields marked <see cref="ClonedAttribute"/>.
/// </summary>
public abstract class Component : Entity
{
    private bool awake;
    private bool started;
    private bool dying;

    public SceneObject Owner { get; internal set; } = null!;
    public string Name => Owner.Name;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Picture.Changed();
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>In a scene being built, lower numbers wake and start first; equal ones in the order they were added.</summary>
    public int WakeOrder { get; set; }

    /// <summary>Awake, enabled, and on an object that is active all the way up.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether its start has run, which is where many fill in what they look up.</summary>
    public bool HasStarted => started;

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Need<T>()
        where T : class => Owner.Need<T>();

    public T Ensure<T>()
        where T : Component, new() => Owner.Ensure<T>();

    /// <summary>Calls one of this component's methods after some game time, even if it is disabled by then.</summary>
    public void CallLater(string method, float delay) =>
        Lifecycle.Calls.Add(Math.Max(delay, 0), () => Messages.Call(this, method), method, this);

    /// <summary>Like the named form: survives kill-all and disabling, and dies with this component.</summary>
    public void CallLater(float delay, Action action) =>
        Lifecycle.Calls.Add(Math.Max(delay, 0), action, tag: null, this);

    /// <summary>Cancels the pending calls of one method, or all.</summary>
    public void CancelCalls(string? method = null) =>
        Lifecycle.Calls.Remove(call => call.Owner == this && (method is null || call.Tag == method));

    public bool IsCallPending(string method) => Lifecycle.Calls.Any(call => call.Owner == this && call.Tag == method);

    /// <summary>Runs a routine up to its first wait, and from then on between frames.</summary>
    public Routine RunRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    public override void DestroyNow()
    {
        if (dying)
            return;
        Retire();
        Bury();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>
    /// Whether its per-frame callbacks would change nothing just now, so that the world may sleep until the next input
    /// or timer. Unless it says so, a component with per-frame callbacks keeps the world stepping.
    /// </summary>
    protected internal virtual bool IsDormant => false;

    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after this frame's tweens and timers.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Brings the callbacks up to date with the enabled flag and the object's activity.</summary>
    internal void Refresh()
    {
        if (!awake && Lifecycle.Holds(this))
            return;
        if (!awake && !dying && Owner.ActiveInTree)
        {
            awake = true;
            Guarded(static c => c.OnWake());
        }
        if (awake && !Owner.ActiveInTree)
            StopRoutines();

        var live = awake && !dying && Enabled && Owner.ActiveInTree;
        if (live == IsLive)
            return;
        IsLive = live;
        Picture.Changed();
        if (live && !started)
            Lifecycle.QueueStart(this);
        (this as IBusListener)?.Listen(live);
        Guarded(live ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    /// <summary>Starts it if it is live and has not started, and tells whether it did.</summary>
    internal bool TryStart()
    {
        if (started || !IsLive)
            return false;
        started = true;
        Guarded(static c => c.OnStart());
        return true;
    }

    internal void Frame() => Guarded(static c => c.OnFrame());

    internal void LateFrame() => Guarded(static c => c.OnLateFrame());

    /// <summary>The first half of destruction: it is disabled for good.</summary>
    internal void Retire()
    {
        dying = true;
        Refresh();
    }

    internal void Bury()
    {
        if (IsDestroyed)
            return;
        if (awake)
        {
            awake = false;
            Guarded(static c => c.OnDestroyed());
        }
        IsDestroyed = true;
    }

    private void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error(this, exception);
        }
    }
}
