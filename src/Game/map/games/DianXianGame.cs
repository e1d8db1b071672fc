namespace SunnyLane.Game;

/// <summary>The wires game: each loose end is dragged onto the socket of its own name, and a coloured line follows it.</summary>
public sealed class DianXianGame : Finishable
{
    private const string GuideKey = "DianXianGuideStart";
    private const string SoundKey = "DianXianDragSound";
    private const float GuideDelay = 1;
    private const float SoundInterval = 0.5f;
    private const float HideDelay = 1.2f;

    /// <summary>The loose ends. Each one's parent is its wire's fixed end.</summary>
    public DragItem[] dragItems = [];

    /// <summary>The sockets; an end belongs to the socket of the same name.</summary>
    public SceneObject[] jieXianZhuArray = [];

    /// <summary>The line's colour for each wire.</summary>
    public Colour[] colors = [];

    /// <summary>What each socket shows before and after its wire is in.</summary>
    public SceneObject[] beforeDianXianArray = [],
        afterDianXianArray = [];
    public DrawLineManager drawLineManager = null!;
    public SceneObject? guidePos1,
        guidePos2;

    /// <summary>Repeats while an end is dragged; empty for silence.</summary>
    public string dragSoundName = "电流";

    /// <summary>Wires connected.</summary>
    public int score;

    public void Init()
    {
        foreach (var (i, end) in dragItems.Index())
        {
            end.ChangeTarget(jieXianZhuArray);
            end.ChildActionStartEvent.Add(() =>
            {
                ShowLine(end, i);
                DragStartAction();
            });
            end.ChildActionStopEvent.Add(DragEndAction);
            end.finEvent.Add(() =>
            {
                DragItemEnd();
                DragEndAction();
            });
        }
        foreach (var (i, socket) in jieXianZhuArray.Index())
        {
            var launcher = socket.Ensure<JieXianZhuAnim>();
            (launcher.dragLine, launcher.beforeXian, launcher.afterXian) = (
                drawLineManager,
                beforeDianXianArray.ElementAtOrDefault(i),
                afterDianXianArray.ElementAtOrDefault(i)
            );
        }
        if (dragItems is [var first, ..])
        {
            guidePos1 = first.Owner.Parent;
            guidePos2 = Array.Find(jieXianZhuArray, socket => socket.Name == first.Name);
        }
    }

    public void Play()
    {
        Get<ViewItemDisplay>()?.Show();
        foreach (var end in dragItems)
            end.Play();
        CallLater(GuideDelay, GuideStart);
    }

    /// <summary>Stretches the line from the wire's fixed end to the end in the hand.</summary>
    public void ShowLine(DragItem end, int index)
    {
        drawLineManager.startPos = end.oldParent.OrNull() ?? end.Owner.Parent;
        drawLineManager.endPos = end.Owner;
        drawLineManager.image.Colour = index < colors.Length ? colors[index] : default;
        drawLineManager.Show();
    }

    public void SoundStart()
    {
        if (dragSoundName != "")
            LoopExec.Instance.Add(() => MyPlaySound.Play(dragSoundName), SoundInterval, SoundKey);
    }

    public void SoundEnd() => LoopExec.Instance.Remove(SoundKey);

    public void DragStartAction() => SoundStart();

    public void DragEndAction() => SoundEnd();

    public void DragItemEnd()
    {
        score++;
        GuideEnd();
        if (score >= dragItems.Length)
            Finish();
    }

    public void GuideStart()
    {
        if (score == 0)
            Guide.instance?.CreateAtLoop(guidePos1, guidePos2, GuideKey);
    }

    public void GuideEnd() => Guide.instance?.Cancel(GuideKey);

    public override void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        base.Finish();
        CallLater(HideDelay, () => Get<ViewItemDisplay>()?.Hide());
    }

    protected override void OnStart() => Init();
}
