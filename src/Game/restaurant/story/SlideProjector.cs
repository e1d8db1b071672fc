namespace SunnyLane.Game;

/// <summary>Pans through a strip of slides while their captions are typed.</summary>
public sealed class SlideProjector : Component
{
    private const float WarmUp = 1;
    private const float PanTime = 1.5f;

    /// <summary>The strip that holds the slides; its own object when not set.</summary>
    public SceneObject? content;

    // One entry for each slide: its picture, its caption and its seconds.
    public List<SceneObject> items = [];
    public List<string> texts = [];
    public List<int> durationTimes = [];

    /// <summary>Seconds to read a caption after it has been typed.</summary>
    public float paddingTime = 1;
    public Text? messageTxt;

    /// <summary>The last slide stays on screen.</summary>
    public bool stayWhenFinish;
    public MyMessage finMsg = new();

    private int index = -1;
    private bool shown;
    private bool finished;

    private SceneObject Strip => content ??= Owner;

    /// <summary>Lays the slides out a screen apart, the first just out of sight.</summary>
    public void Init()
    {
        items = [.. Strip.Children];
        foreach (var (place, slide) in items.Index())
            slide.AnchoredPosition = ((place + 1) * Owner.Root.Size.X, 0);
    }

    public void Show()
    {
        if (!shown)
            Need<ViewItemDisplay>().Show(checkIsShowing: true);
        shown = true;
    }

    public void Play()
    {
        finished = false;
        Show();
        CallLater(WarmUp, Begin);
    }

    public void PlayNext()
    {
        if (index >= items.Count - 1)
        {
            Finish();
            return;
        }
        index++;
        MoveTo(items[index]);
        messageTxt?.KillTweens();
        messageTxt?.Type(texts[index], durationTimes[index]);
        CallLater(paddingTime + durationTimes[index], PlayNext);
    }

    public void MoveTo(SceneObject slide) => Strip.MoveLocalXTo(-slide.LocalPosition.X, PanTime);

    public void Skip() => Finish();

    public void Finish()
    {
        if (finished)
            return;
        finished = true;
        CancelCalls();
        MyPlaySound.Stop(Sfx.Projector);
        if (!stayWhenFinish)
        {
            Need<ViewItemDisplay>().Hide();
            shown = false;
        }
        finMsg.SendMessage();
    }

    private void Begin()
    {
        MyPlaySound.Play(Sfx.Projector);
        index = -1;
        PlayNext();
    }
}
