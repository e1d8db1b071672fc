namespace SunnyLane.Game;

/// <summary>Shows and hides its object with a preset animation. What the object looks like when this wakes is its shown state.</summary>
public sealed class ViewItemDisplay : AnimatedView
{
    private const float PulseDelay = 0.5f;
    private const float ParticleDelay = 1;
    private const float DeactivateDelay = 1.5f;

    public ViewItem viewItem = new();
    public bool ShowAtStart;
    public DisplayAnimType displayAnimType = DisplayAnimType.Scale;

    /// <summary>Unless negative, these replace the length of the preset's move and scale.</summary>
    public float inAnimTime = -1,
        outAnimTime = -1;

    /// <summary>Raised at the end of every animated show and hide.</summary>
    public CallbackEvent finishDelegate = new();

    /// <summary>Seconds before the first item moves and, in a show, between the items.</summary>
    public float delayTime;

    /// <summary>Played in place of the usual entry sound, which a negative sound delay turns off.</summary>
    public string SoundName = "";
    public Particles[] particles = [];

    /// <summary>Also activates the object for a show, and deactivates it after a hide.</summary>
    public bool ChangeGOActive;

    /// <summary>Lifts it above its canvas while it comes in.</summary>
    public bool isAnimOnTop;

    private bool m_isShowing;
    private int showCount;

    /// <summary>What the newest request asks for while it waits behind a running animation.</summary>
    private bool? waitingShows;

    /// <summary>Whether it will be showing once its waiting request has run.</summary>
    private bool WillShow => waitingShows ?? m_isShowing;

    public override bool isShowing => m_isShowing;

    /// <summary>Sets its <see cref="SoundName"/> on the way to a show.</summary>
    public ViewItemDisplay Sounding(string sound)
    {
        SoundName = sound;
        return this;
    }

    public override void Show()
    {
        Request(ShowSelf);
        waitingShows = IsWaiting ? true : null;
    }

    // A hide still waiting behind a show must count, or a dialog could be left half there.
    public void Show(bool checkIsShowing)
    {
        Prepare();
        if (!checkIsShowing || !WillShow)
            Show();
    }

    /// <summary>The action runs so many seconds after the request, whether or not the show has run by then.</summary>
    public void Show(Action action, float time)
    {
        Show();
        MyVantrel.Run(time, action);
    }

    public override void Hide()
    {
        Prepare();
        Get<Scale_animi>()?.End();
        Request(HideSelf);
        waitingShows = IsWaiting ? false : null;
        DeactivateSoon();
    }

    public void Hide(bool checkIsShowing)
    {
        Prepare();
        if (!checkIsShowing || WillShow)
            Hide();
    }

    public void Hide(Action action, float time)
    {
        Hide();
        MyVantrel.Run(time, action);
    }

    /// <summary>It does not undo a finished hide's move or shrinking: after one of those, use <see cref="Show()"/>.</summary>
    public void ShowImmediately()
    {
        CutShort();
        MarkShown();
        foreach (var info in viewItem.Remaining())
            (info.go.Group.Alpha, info.go.Group.Interactable) = (1, true);
        SetPresent(true);
    }

    public void HideImmediately()
    {
        CutShort();
        m_isShowing = false;
        viewItem.Remaining().ForEach(info => info.go.Group.Alpha = 0);
        SetPresent(false);
        HideParticle();
        if (ChangeGOActive)
            Owner.Active = false;
    }

    public void ShowSelf()
    {
        waitingShows = null;
        MarkShown();
        Show(0f);
        if (Get<Scale_animi>() is { } pulse)
            MyVantrel.Run(PulseDelay, () => StartPulse(pulse));
    }

    /// <summary>The animation alone, outside the queue and so many seconds late.</summary>
    public void Show(float delayOffset)
    {
        Prepare();
        if (isAnimOnTop)
            MyKorbex.ToTop(Owner);
        if (SoundName != "")
            MyPlaySound.Play(SoundName);
        else if (SoundDelayTime >= 0)
            MyPlaySound.Play(Globe.wupinruchangSound, SoundDelayTime);
        MyKorbex.DisplayTran(Owner, true);

        KillAnimation();
        Tween? last = null;
        foreach (var (i, info) in viewItem.Remaining().Index())
        {
            info.go.Group.Alpha = 1;
            last = PlayAnimation(info, viewItem.inAnim, delayTime * (i + 1) + delayOffset);
        }
        AfterTween(last, End);
    }

    /// <summary>The end of an animated show.</summary>
    public void End()
    {
        ColliderEnable(Owner, true);
        finishDelegate.Raise();
        RunNext();
        if (isAnimOnTop)
            MyKorbex.ToNormal(Owner);
    }

    public void HideSelf()
    {
        waitingShows = null;
        m_isShowing = false;
        Hide(0f);
        HideParticle();
        DeactivateSoon();
    }

    /// <inheritdoc cref="Show(float)"/>
    public void Hide(float delayOffset)
    {
        Prepare();
        KillAnimation();
        Tween? last = null;
        foreach (var info in Enumerable.Reverse(viewItem.Remaining()))
            last = PlayAnimation(info, viewItem.outAnim, delayTime + delayOffset);
        AfterTween(last, HideEnd);
    }

    protected override void SetUp()
    {
        if (displayAnimType != DisplayAnimType.DIY)
        {
            var (show, hide) = DefaultUIAnim.PairOf(displayAnimType);
            viewItem = new() { inAnim = Retimed(show, inAnimTime), outAnim = Retimed(hide, outAnimTime) };
        }
        if (!viewItem.itemGameObjects.Contains(Owner))
            viewItem.itemGameObjects.Add(Owner);
        viewItem.Record();
        if (particles.Length == 0)
            particles = [.. Owner.AllBelow<Particles>()];

        if (HideAtStart)
            HideImmediately();
        else if (ShowAtStart)
            ShowImmediately();
    }

    private static AnimDescriptor Retimed(AnimDescriptor preset, float time)
    {
        var copy = preset.Copy();
        if (time >= 0)
            copy.move.duration = copy.scale.duration = time;
        return copy;
    }

    /// <summary>An animation that is cut short must not leave the item half-way, or lifted above its canvas.</summary>
    private void CutShort()
    {
        var wasAnimating = isAnimPlaying;
        Interrupt();
        waitingShows = null;
        if (!wasAnimating)
            return;
        viewItem.Remaining().ForEach(info => info.RestorePose());
        if (isAnimOnTop)
            MyKorbex.ToNormal(Owner);
    }

    private void MarkShown()
    {
        m_isShowing = true;
        showCount++;
        if (ChangeGOActive)
            Owner.Active = true;
        if (particles.Length > 0)
            CallLater(nameof(ShowParticle), ParticleDelay);
    }

    private void HideEnd()
    {
        SetPresent(false);
        finishDelegate.Raise();
        RunNext();
    }

    private void StartPulse(Scale_animi pulse)
    {
        if (pulse.Exists() && isShowing && pulse.t is not { IsPlaying: true })
            pulse.Play();
    }

    private void DeactivateSoon()
    {
        if (!ChangeGOActive)
            return;
        var showsBefore = showCount;
        MyVantrel.Run(DeactivateDelay, () =>
        {
            if (!isShowing && showCount == showsBefore)
                Owner.Active = false;
        });
    }

    private void ShowParticle() => particles.SwitchAll(true);

    private void HideParticle()
    {
        CancelCalls(nameof(ShowParticle));
        particles.SwitchAll(false);
    }
}
