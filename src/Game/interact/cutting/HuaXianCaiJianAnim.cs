namespace SunnyLane.Game;

/// <summary>"Cutting along a line": the start of one stretch, from which the finger pulls the scissors to its end.</summary>
public sealed class HuaXianCaiJianAnim : DragItemAnimLauncher
{
    private const float DockTime = 0.01f;
    private const float LongestLift = 0.25f;

    /// <summary>Where the scissors sit while they cut.</summary>
    public SceneObject slot = null!;

    /// <summary>The unseen handle that the finger really pulls. It is used on the stretch's end.</summary>
    public DragItem dragItem2 = null!;

    /// <summary>The scissors.</summary>
    public SceneObject? target;
    public float animTime = 1;
    public SceneObject? line;

    /// <summary>The finished cut.</summary>
    public SceneObject? displayImg;

    /// <summary>Raised at the stretch's end. A listener may still change <see cref="animTime"/>.</summary>
    public CallbackEvent animEvent = new();
    public double mouseButtonUpTime;
    public bool isPlaying;

    public override void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        MyKorbex.FadeImmediate(line, 1);
        Detain(targetGO);
        targetGO.Ensure<Canvas>().OverridesOrder = true;
        targetGO.SetParent(slot);
        targetGO.MoveLocalTo(Vec.Zero, DockTime);
        targetGO.TurnLocalTo(Vec.Zero, DockTime);
        MyVantrel.Run(DockTime, Begin);
    }

    protected override void OnStart()
    {
        dragItem2.Need<DragItemTrigger1Time>().triggerEvent.Add(End);
        MyKorbex.FadeImmediate(line, 0);
        MyKorbex.FadeImmediate(displayImg, 0);
    }

    protected override void OnFrame()
    {
        // Once the handle is snapping onto the end, the cut is made whatever the finger does.
        if (!isPlaying || dragItem2.isInAction)
            return;
        if (Input.Held || Input.Released)
            mouseButtonUpTime = Clock.Now;
        if (Input.Held && !dragItem2.isPickUp)
            dragItem2.DragStart();
        else if (Clock.Now > mouseButtonUpTime + LongestLift)
            Cancel();
    }

    private void Begin()
    {
        (isPlaying, mouseButtonUpTime) = (true, Clock.Now);
        dragItem2.Play();
        dragItem2.DragStart();
    }

    private void Cancel()
    {
        isPlaying = false;
        MyKorbex.FadeImmediate(line, 0);
        var scissors = target!.Need<DragItem>();
        scissors.targetTrans.Remove(Owner);
        scissors.targetTrans.Insert(0, Owner);
        scissors.BackHome();
        dragItem2.BackHomeImmediate();
        MyKorbex.Ray(dragItem2.Owner, false);
    }

    private void End()
    {
        isPlaying = false;
        MyKorbex.FadeImmediate(displayImg, 1);
        MyKorbex.FadeImmediate(line, 0);
        MyKorbex.FadeImmediate(slot, 0);
        animEvent.Raise();
        MyVantrel.Run(animTime, () =>
        {
            Release(target);
            finEvent.Raise();
        });
    }
}
