/*
 * Lets a line of points be traced, then plays the cut along it. OnWake hooks Cut to the last
 * point's launcher, and Play gives the dragged scissors the points as targets and arms them. Once
 * that launcher raises finEvent, Cut hides them and sends jianDaoMoveSlot straight from first
 * point to last. EndCut brings them back and finishes.
 */
namespace SunnyLane.Game;

/// <summary>A dotted line that is traced with the scissors, which then cut along it.</summary>
public sealed class DrawLineAndScissorsGame : Finishable
{
    private const float SnipInterval = 0.5f;

    /// <summary>Holds the line's points. The last needs a launcher that reports the scissors' arrival.</summary>
    public SceneObject pointParent = null!;
    public DragItem? jianDaoDragItem;
    public SceneObject? startPos,
        endPos;

    /// <summary>Carries the scissors that are seen cutting.</summary>
    public SceneObject jianDaoMoveSlot = null!;
    public JianDaoCtrl jianDaoCtrl = null!;
    public float animTime = 2;

    public void Play()
    {
        if (jianDaoDragItem.Exists())
            Play(jianDaoDragItem);
        else
            Log.Error("jianDao is null");
    }

    public void Play(DragItem jianDaoDragItem)
    {
        // Kept because Cut and EndCut hide and show whichever item was passed in.
        this.jianDaoDragItem = jianDaoDragItem;
        jianDaoDragItem.ChangeTarget(pointParent.GetAllChild());
        jianDaoDragItem.Play();
        Get<ViewItemDisplay>()?.Show(checkIsShowing: true);
        startPos?.GetBelow<UIScaleAnim>()?.Play();
    }

    protected override void OnWake()
    {
        MyKorbex.FadeImmediate(jianDaoMoveSlot, 0);
        // Takes at least two children; with fewer, Cut is not hooked to the line's end.
        if (pointParent.Children is not [var first, .., var last])
        {
            Log.Warn("节点数量太少");
            return;
        }
        (startPos, endPos) = (first, last);
        last.Need<DragItemAnimLauncher>().finEvent.ChangeListener(Cut);
    }

    private void Cut()
    {
        jianDaoDragItem.SetActive(false);
        if (animTime <= 0)
        {
            ParticleManager.SmallSuccess(Owner);
            MyPlaySound.Play(Sfx.Snip);
            EndCut();
            return;
        }
        (jianDaoMoveSlot.Group.Alpha, jianDaoMoveSlot.Position) = (1, startPos!.Position);
        jianDaoMoveSlot.MoveTo(endPos!.Position, animTime).Linear().Then(() => jianDaoMoveSlot.Group.Alpha = 0);
        // One snip per SnipInterval of travel: an animTime of 2 gives 2 / 0.5 = 4 snips.
        StepTiming.Repeat(Maths.Round(animTime / SnipInterval), SnipInterval, jianDaoCtrl.AnimPlay);
        MyVantrel.Run(animTime, EndCut);
    }

    private void EndCut()
    {
        jianDaoDragItem.SetActive(true);
        Finish();
    }
}
