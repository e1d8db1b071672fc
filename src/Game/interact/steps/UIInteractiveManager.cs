namespace SunnyLane.Game;

/// <summary>Runs the steps on and below its object one at a time, in tree order.</summary>
public sealed class UIInteractiveManager : Component
{
    public const string StarTemplate = "Particle/Star";

    private const float StarLife = 5;
    private const float ShowTime = 0.5f;
    private const float MarkFlightTime = 2;
    private const float MarkFadeTime = 0.25f;
    private const int MarkStars = 3;

    public bool AutoPlayFirst = true;
    public bool HideWhenStart;

    /// <summary>A chime and a star at the end.</summary>
    public bool effectWhenFinish;
    public bool MarkWhenFinish;
    public bool MarkWhenCall;
    public SceneObject? mark;
    public bool ShowWhenFinish;

    /// <summary>A press while it is not running shakes it.</summary>
    public bool ShakeWhenDisable2 = true;
    public List<UIInteractiveItem> items = [];

    /// <summary>-1 before the first play, the number of steps after the end.</summary>
    public int currentIndex = -1;
    public bool isFinish;

    private Tween? tweener;
    private bool isSetUp;

    public bool isPlaying => currentIndex >= 0 && currentIndex < items.Count;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    public UIInteractiveItem? CurrentStep => isPlaying ? items[currentIndex] : null;

    /// <summary>Starts from the first step, whatever it was doing.</summary>
    public void Play()
    {
        SetUp();
        (isFinish, Owner.Group.Alpha, Owner.Group.Blocks) = (false, 1, true);
        DisableSteps();
        currentIndex = -1;
        PlayNext();
    }

    public void PlayNext()
    {
        SetUp();
        var previous = CurrentStep;
        currentIndex++;
        previous?.SetEnable(false);
        if (CurrentStep is { } step)
            step.Play();
        else
            Finish();
    }

    /// <summary>Ends the chain, in the middle if need be.</summary>
    public void Finish()
    {
        if (isFinish)
            return;
        SetUp();
        (isFinish, currentIndex) = (true, items.Count);
        Log.Guard(CloseChain, this);
    }

    public void Stop() => tweener?.Complete();

    public void Punch()
    {
        tweener = MyKorbex.PunchRotation(Owner);
        MyPlaySound.Play(Sfx.Wrong);
    }

    public void ShowMark()
    {
        if (mark.OrNull()?.Parent is not { } place)
            return;
        MarkDisplayEffect.Instance.Create(place, MarkStars);
        CallLater(MarkFlightTime, FadeMarkIn);
    }

    public void ShowMark(Vec startPos)
    {
        if (mark.OrNull()?.Parent is not { } place)
            return;
        MarkDisplayEffect.Instance.Create(startPos, place, MarkStars);
        CallLater(MarkFlightTime, () => mark.SetActive(true));
    }

    /// <summary>Only the current step can move the chain on, so a late or doubled report skips nothing.</summary>
    internal void Report(UIInteractiveItem step)
    {
        if (step == CurrentStep)
            PlayNext();
    }

    protected override void OnStart()
    {
        if (SetUp() && AutoPlayFirst)
            Play();
    }

    /// <summary>Happens once: at the start, or earlier for a chain that is played in the frame in which it appears.</summary>
    /// <returns>False if it had happened already.</returns>
    private bool SetUp()
    {
        if (isSetUp)
            return false;
        isSetUp = true;
        items = [.. items.Union(Owner.AllBelow<UIInteractiveItem>().Where(step => step.Manager == this))];
        foreach (var step in items)
        {
            step.Enabled = false;
            step.Init();
        }
        if (HideWhenStart)
            Owner.Group.Alpha = 0;
        Owner.Group.Blocks = ShakeWhenDisable2;
        // Before any step listens, or the press that ends the chain would be taken for a press on a finished one.
        if (ShakeWhenDisable2)
            PointerDown.Listen(Owner, ShakeIfIdle);
        if (UseMark && !mark.Exists())
            Log.Error($"{Name} 缺少mark");
        else if (UseMark)
            mark.SetActive(false);
        return true;
    }

    private void FadeMarkIn()
    {
        mark.SetActive(true);
        MyKorbex.Fade(mark, 1, MarkFadeTime);
    }

    private void DisableSteps() => items.ForEach(step => step.SetEnable(false));

    private void ShakeIfIdle()
    {
        if (!isPlaying)
            Punch();
    }

    private void CloseChain()
    {
        DisableSteps();
        Owner.Group.Blocks = true;
        if (effectWhenFinish)
        {
            MyPlaySound.Play(Sfx.ChainDone);
            ParticleDisplay.Spawn(Templates.Find(StarTemplate), Owner.Parent, Owner.Position with { Z = -1 }, StarLife);
        }
        if (MarkWhenFinish && !mark.Exists())
            Log.Error($"Missing mark:{Name}");
        else if (MarkWhenFinish)
            ShowMark();
        if (ShowWhenFinish)
            Owner.Group.FadeTo(1, ShowTime);
    }
}
