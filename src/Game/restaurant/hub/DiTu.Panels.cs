namespace SunnyLane.Game;

// What all panels share: one is open at a time, and a press holds the others off for a moment.
public sealed partial class DiTu
{
    /// <summary>Holder of the pop-up panels.</summary>
    public SceneObject tanchukuang = null!;

    /// <summary>Dims the room behind an open panel.</summary>
    public SceneObject mask = null!;

    // These open the tasks, the achievements, the decoration shop and the level panel.
    public Button renwuBtn = null!;
    public Button chengjiuBtn = null!;
    public Button zhuangxiuBtn = null!;
    public Button dengjiBtn = null!;

    /// <summary>The panel opened last.</summary>
    public SceneObject? oldPlane;

    /// <summary>A press is being dealt with, and others are ignored.</summary>
    public bool isClick;

    /// <summary>Closes the open panel, and the dialogs that belong to it.</summary>
    public void HidePlane()
    {
        if (oldPlane is not { Group.Alpha: 1 })
            return;
        oldPlane.Need<ViewItemDisplay>().Hide();
        oldPlane["guan"].Get<GuanBtn>()?.TidyUp();
    }

    /// <summary>Claims the press guard for a moment, unless it is held.</summary>
    private bool TakeClick()
    {
        if (isClick)
            return false;
        isClick = true;
        MyVantrel.Run(ViewTime, () => isClick = false);
        return true;
    }

    /// <summary>Fills and shows a hidden panel in place of the open one, and tells whether it did.</summary>
    private bool OpenPanel(SceneObject panel, Action fill)
    {
        if (panel.Group.Alpha != 0)
            return false;
        ShowPanel(panel, fill);
        return true;
    }

    private void ShowPanel(SceneObject panel, Action fill)
    {
        mask.Need<Mask_Animi>().Show();
        HidePlane();
        fill();
        panel.Need<ViewItemDisplay>().Show();
        oldPlane = panel;
    }
}
