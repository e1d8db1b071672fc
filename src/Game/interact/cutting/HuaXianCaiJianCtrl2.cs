namespace SunnyLane.Game;

/// <summary>"Cutting along a line": cutting out a shape: something runs along a path for each stretch that is cut.</summary>
public sealed class HuaXianCaiJianCtrl2 : CutOutPanel
{
    private const float CutTime = 1;

    public UIMovePath[] uIMovePaths = [];

    protected override void OnWake() => MyKorbex.DisplayTran(Owner, false);

    protected override void OnStart()
    {
        Array.ForEach(uIMovePaths, path => path.SetActive(false));
        Array.ForEach(huaXianCaiJianAnims, stretch => stretch.animTime = CutTime);
        base.OnStart();
    }

    protected override void ShowCut(int index)
    {
        var path = uIMovePaths[index];
        ShowRunning(path, true);
        path.Move();
        MyVantrel.Run(CutTime, () => ShowRunning(path, false));
    }

    private void ShowRunning(UIMovePath path, bool running) =>
        (path.Owner.Active, dragItem.Owner.Active, dragItem.Owner.Group.Alpha) = (running, !running, running ? 0 : 1);
}
