/*
 * Pairs btns and movePaths by index and works through them in turn. Next sends the scissors to a
 * path's start and plays its arrows; their finishEvent leads to Cut, which runs the path and comes
 * back to Next. When btns runs out, Finish hides the scissors.
 */
namespace SunnyLane.Game;

/// <summary>Scissors that cut along one path after another, each when its arrows have been swiped.</summary>
public sealed class JianDaoWithArrowBtn : Finishable
{
    private const float Pause = 1;
    private const float ApproachTime = 0.5f;

    /// <summary>The scissors.</summary>
    public SceneObject jianDaoTran = null!;
    public JianDaoCtrl? jianDaoCtrl;
    public ArrowOrbitBtn[] btns = [];
    public UIMovePath[] movePaths = [];
    public int index;

    public void Play() => jianDaoTran.Need<ViewItemDisplay>().Show(Next, Pause);

    public override void Finish()
    {
        jianDaoTran.Need<ViewItemDisplay>().Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        jianDaoCtrl ??= jianDaoTran.GetBelow<JianDaoCtrl>(includeInactive: true);
        Array.ForEach(movePaths, path => path.moveTran = jianDaoTran);
    }

    private void Next()
    {
        if (index >= btns.Length)
        {
            Finish();
            return;
        }
        // Each entry of btns needs a path at the same index.
        var (arrows, path) = (btns[index], movePaths[index]);
        index++;
        jianDaoTran.MoveTo(path.GetFirstPos(), ApproachTime);
        arrows.finishEvent.AddOnce(() => Cut(path));
        // The approach takes 0.5 of this 1 second, so the scissors are in place before the arrows
        // play.
        MyVantrel.Run(Pause, arrows.Play);
    }

    private void Cut(UIMovePath path)
    {
        path.Move();
        jianDaoCtrl?.AnimLoopPlay();
        MyVantrel.Run(path.TotalTime, () =>
        {
            jianDaoCtrl?.AnimLoopStop();
            Next();
        });
    }
}
