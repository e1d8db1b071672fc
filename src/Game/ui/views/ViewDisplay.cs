/*
 * Show and Hide hand their work to the base class's Request, and the paths that finish a request
 * call RunNext, so that a waiting one gets its turn. A show walks viewItems forwards:
 * ShowNextGroup schedules itself until the groups run out, then calls End. A hide walks them
 * backwards through HideNextGroup and finishes in HideEnd. Both walks share currentIndex, so they
 * must not overlap. SetUp builds and records the groups before either can work on them.
 */
namespace SunnyLane.Game;

/// <summary>
/// Shows and hides a whole view group by group. Its children named "group_…" are the groups, the end of a group's name
/// picks its preset, and the group's children come one after another.
/// </summary>
public sealed class ViewDisplay : AnimatedView
{
    public delegate void FinishDelegate();

    private const string GroupPrefix = "group_";
    private const string MissingTween = "tween 缺失，动画会中断执行，可能会影响之后的FSM运行";
    private const float ShowingAlpha = 0.9f;

    public List<ViewItem> viewItems = [];
    public bool AutoGetItems = true;
    public bool UseStartPos;
    public Vec StartPos;

    /// <summary>Called at the end of every show and hide.</summary>
    public FinishDelegate? finishDelegate;

    /// <summary>For groups that end in "move": 0 slides, 1 slides with a flip.</summary>
    public int defaultAnimIndex;

    /// <summary>Seconds between the items of a group.</summary>
    public float delayTimeCoefficient = 0.25f;

    /// <summary>Whether the next group waits until this one's last item has arrived, or only until it sets off.</summary>
    public bool playNextGroupWhenFinish;

    /// <summary>
    /// Both walks step this before they use it, so a show starts at -1 and a hide at
    /// viewItems.Count. With two groups a show visits 0 and 1 and ends at 2; a hide visits 1 and 0
    /// and ends at -1.
    /// </summary>
    private int currentIndex;

    /// <summary>
    /// Read from the object's opacity, not from a flag of its own: at 0.9 or less, ShowSelf runs in
    /// full and HideSelf does nothing but pass the turn on.
    /// </summary>
    public override bool isShowing => Owner.Group.Alpha > ShowingAlpha;

    public override void Show() => Request(ShowSelf);

    public override void Hide() => Request(HideSelf);

    /// <summary>
    /// Skips the queue and the animations. Unlike HideEnd, it does not call finishDelegate.
    /// </summary>
    public void HideImmediately()
    {
        Interrupt();
        foreach (var info in viewItems.SelectMany(group => group.Remaining()))
            info.go.Group.Alpha = 0;
        SetPresent(false);
        StopParticles();
    }

    public void HideSelf()
    {
        if (!isShowing)
        {
            // A request with nothing to do must still pass the turn on, or those behind it would
            // wait. finishDelegate is not called here.
            RunNext();
            return;
        }
        StopParticles();
        currentIndex = viewItems.Count;
        HideNextGroup();
    }

    /// <summary>The end of a show.</summary>
    public void End()
    {
        ColliderEnable(Owner, true);
        finishDelegate?.Invoke();
        Owner.AllBelow<Particles>().ForEach(emitter => emitter.Play());
        RunNext();
    }

    /// <summary>Builds the groups from the children, unless the scene has supplied them.</summary>
    public void GetItems()
    {
        if (viewItems.Count == 0)
            UpdateItem();
    }

    public void UpdateItem()
    {
        // Without any "group_" child the owner itself becomes the only group, so the list has at
        // least one entry and viewItems[0] below exists.
        viewItems =
        [
            .. Owner.Children.Where(child => child.Name.StartsWith(GroupPrefix)).DefaultIfEmpty(Owner).Select(GroupOf),
        ];
        if (viewItems[0].itemGameObjects.Count == 0)
            viewItems[0].itemGameObjects = [.. Owner.Children];
    }

    protected override void SetUp()
    {
        if (UseStartPos)
            Owner.AnchoredPosition = StartPos;
        if (AutoGetItems)
            GetItems();
        // Needs the groups from GetItems or the scene, and comes before HideImmediately, which
        // goes through their items.
        viewItems.ForEach(group => group.Record());
        if (HideAtStart)
            HideImmediately();
    }

    private ViewItem GroupOf(SceneObject group)
    {
        var (show, hide) = DefaultUIAnim.PairOf(PresetOf(group.Name.ToLowerInvariant()));
        return new()
        {
            itemGameObjects = [.. group.Children],
            inAnim = show,
            outAnim = hide,
        };
    }

    /// <summary>
    /// Expects a lower-case name. "group_topmove" gives Move while defaultAnimIndex is 0, and
    /// "group_1" matches no ending and gives Scale.
    /// </summary>
    private DisplayAnimType PresetOf(string name) =>
        name switch
        {
            _ when name.EndsWith("fade") => DisplayAnimType.Fade,
            _ when name.EndsWith("fadefast") => DisplayAnimType.FadeFast,
            _ when name.EndsWith("move") => defaultAnimIndex switch
            {
                0 => DisplayAnimType.Move,
                1 => DisplayAnimType.Move2,
                _ => DisplayAnimType.DIY,
            },
            _ when name.EndsWith("moveright") || name.EndsWith("spring") => DisplayAnimType.MoveRight,
            _ => DisplayAnimType.Scale,
        };

    private void ShowSelf()
    {
        if (isShowing)
        {
            RunNext();
            return;
        }
        MyPlaySound.Play(Sfx.Appear, SoundDelayTime);
        MyKorbex.DisplayTran(Owner, true);
        currentIndex = -1;
        ShowNextGroup();
    }

    private void ShowNextGroup()
    {
        if (++currentIndex >= viewItems.Count)
        {
            End();
            return;
        }
        var group = viewItems[currentIndex];
        Tween? last = null;
        foreach (var (i, info) in group.Remaining().Index())
        {
            // HideImmediately leaves the items at 0, so each must be made opaque again before it
            // comes in.
            info.go.Group.Alpha = 1;
            last = PlayAnimation(info, group.inAnim, delayTimeCoefficient * i);
        }
        if (last is null)
            Log.Trace(MissingTween);
        // Three items 0.25 s apart have delays of 0, 0.25 and 0.5 s, so without the wait the next
        // group starts after 0.5 s.
        if (playNextGroupWhenFinish)
            AfterTween(last, ShowNextGroup);
        else
            AfterSeconds(last?.Delay ?? 0, ShowNextGroup);
    }

    private void HideNextGroup()
    {
        if (--currentIndex < 0)
        {
            HideEnd();
            return;
        }
        var group = viewItems[currentIndex];
        Tween? last = null;
        // Items leave in the reverse of their entry order: the last one gets index 0 and so no
        // delay.
        foreach (var (i, info) in Enumerable.Reverse(group.Remaining()).Index())
            last = PlayAnimation(info, group.outAnim, delayTimeCoefficient * i);
        if (last is null)
            Log.Trace($"{MissingTween} :{group.itemInfos.FirstOrDefault()?.go.Name}");
        AfterTween(last, HideNextGroup);
    }

    private void HideEnd()
    {
        SetPresent(false);
        finishDelegate?.Invoke();
        RunNext();
    }

    private void StopParticles() => Owner.AllBelow<Particles>().ForEach(emitter => emitter.Stop());
}
