namespace SunnyLane.Game;

/// <summary>
/// A row of segments to be passed in order. Its four forms differ in what passes them (a finger or a tool) and in
/// whether progress survives lifting the finger.
/// </summary>
public abstract partial class ArrowTrack : Component
{
    public const string StraightTemplate = "ArrowOrbitBtn";
    public const string RoundTemplate = "ArrowOrbitRoundBtn";

    /// <summary>Above the scene and its hints, below what is held.</summary>
    public const int DrawingOrder = 85;
    private const float FadeTime = 0.5f;
    private const float FinishInterval = 1;
    private const int Idle = -1;

    public SceneObject btnParent = null!;

    /// <summary>The segments in passing order: the children of <see cref="btnParent"/> unless the scene says otherwise.</summary>
    public SceneObject[] btns = [];
    public MyMessage finishMessage = new();
    public CallbackEvent finishEvent = new();
    public string soundName;
    public bool destoryWhenFinish = true;
    public bool autoHide = true;

    /// <summary>The segment that it waits for: -1 while idle, the number of segments once finished.</summary>
    public int currentIndex;
    public bool isFlicker;

    private bool isSetUp;

    /// <summary>It was passed again so soon after its last finish that this one has to wait.</summary>
    private bool finishIsOwed;

    protected ArrowTrack() => (soundName, currentIndex) = Resumes ? ("", 0) : (Sfx.TrackSegment, Idle);

    /// <summary>Passed segments vanish and stay passed when the finger is lifted.</summary>
    public abstract bool Resumes { get; }

    public bool IsFinished => currentIndex >= btns.Length;

    /// <summary>Whether a finger that is down may start it.</summary>
    protected virtual bool MayStart => true;

    protected virtual bool KeepsListeners => false;

    public static ArrowOrbitBtn Create(Vec position, SceneObject parent) =>
        FromTemplate(StraightTemplate, position, parent);

    public static ArrowOrbitBtn CreateRound(Vec position, SceneObject parent) =>
        FromTemplate(RoundTemplate, position, parent);

    /// <summary>Fades it in, ready to be passed.</summary>
    public virtual void Play()
    {
        if (Resumes)
        {
            // The segments go back to the start with the count, or it would wait for one that is wiped away.
            currentIndex = 0;
            if (isSetUp)
                Cancel();
        }
        Show(FadeTime);
    }

    public void Init()
    {
        (isSetUp, finishIsOwed) = (true, false);
        if (btns.Length == 0)
            btns = [.. btnParent.Children];
        for (var i = 0; i < btns.Length; i++)
            Wire(btns[i], isFirst: i == 0);
        // A finish fade that is still running would hide a track that is being played again.
        Owner.Group.KillTweens();
        if (autoHide)
            (Owner.Group.Alpha, Owner.Group.Blocks) = (0, false);
        Cancel();
    }

    /// <summary>The awaited segment was entered.</summary>
    public void DisplaySelf()
    {
        isFlicker = false;
        if (currentIndex >= 0 && !IsFinished)
        {
            MyPlaySound.Play(soundName);
            for (var i = 0; i <= currentIndex; i++)
                ShowSegment(i, passed: true);
        }
        ActiveNext();
    }

    public virtual void ActiveNext()
    {
        var previous = currentIndex++;
        SetEnable(previous, false);
        SetEnable(currentIndex, true);
        finishIsOwed |= currentIndex == btns.Length;
        if (IsFinished)
            Finish();
    }

    public void Restart()
    {
        if (MayStart)
            ActiveNext();
    }

    /// <summary>The finger was lifted.</summary>
    public void Cancel()
    {
        if (!Resumes)
            currentIndex = Idle;
        for (var i = 0; currentIndex <= 0 && i < btns.Length; i++)
        {
            SetEnable(i, i == currentIndex);
            ShowSegment(i, passed: false);
        }
        FlickerStart();
    }

    public void SetEnable(int index, bool value)
    {
        if (index >= 0 && index < btns.Length)
            Arm(btns[index], value, isFirst: index == 0);
    }

    public void Finish()
    {
        if (!LimitExec.Instance.IsUsable("Finish", FinishInterval, this))
            return;
        finishIsOwed = false;
        // The fade begins first, so that a listener can cut it short by playing the track again.
        Owner.Group.KillTweens();
        Owner.Group.FadeTo(0, FadeTime).Then(destoryWhenFinish ? Owner.Destroy : Init);
        finishMessage.SendMessage();
        finishEvent.Raise();
        if (!KeepsListeners)
            finishEvent.RemoveAll();
    }

    protected override void OnStart()
    {
        if (!isSetUp)
            Init();
    }

    protected override void OnFrame()
    {
        // A finger that came down before the track showed counts as a press too.
        if (currentIndex == Idle && Input.Held)
            Restart();
        else if (Input.Released && !IsFinished)
            Cancel();
        else if (finishIsOwed)
            Finish();
        Blink();
    }

    protected void Show(float fadeTime)
    {
        if (!isSetUp || !destoryWhenFinish)
            Init();
        Owner.Ordered(DrawingOrder).Group.Blocks = true;
        if (fadeTime > 0)
            Owner.Group.FadeTo(1, fadeTime);
        else
            Owner.Group.Alpha = 1;
    }

    /// <summary>Makes a segment report to <see cref="DisplaySelf"/>, and to nobody else.</summary>
    protected abstract void Wire(SceneObject segment, bool isFirst);

    protected abstract void Arm(SceneObject segment, bool armed, bool isFirst);

    private static ArrowOrbitBtn FromTemplate(string template, Vec position, SceneObject parent)
    {
        var track = Templates.Find(template)!.Clone(parent);
        track.Position = position;
        return track.Need<ArrowOrbitBtn>();
    }
}
