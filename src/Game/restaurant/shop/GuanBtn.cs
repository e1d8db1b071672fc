namespace SunnyLane.Game;

/// <summary>"Close": a pop-up panel's button. It knows the panel's dim backgrounds and what closes with it.</summary>
public sealed class GuanBtn : Component
{
    private const float CloseTime = 0.7f;

    public Mask_Animi? mask;
    public Mask_Animi1? mask1;
    public SceneObject panle = null!;
    public SceneObject? panle2,
        panle3;

    /// <summary>A press is being acted on.</summary>
    public bool isClick;

    /// <summary>Shows the panel over its dim background, which shields what lies behind from the first frame.</summary>
    public void Open()
    {
        mask?.Shield();
        panle.Need<ViewItemDisplay>().Show();
        isClick = false;
    }

    public void Close()
    {
        mask?.Hide();
        mask1?.Hide();
        panle.Group.Blocks = false;
        panle.Need<ViewItemDisplay>().Hide();
        TidyUp();
    }

    /// <summary>What follows the panel's closing, whether by this button or because another panel opens.</summary>
    public void TidyUp()
    {
        CloseAlong(panle2);
        CloseAlong(panle3);
        if (panle.Name == "chengjiu")
            MyVantrel.Run(CloseTime, DiTu.instance.ClearNewTrophyMarks);
        else if (panle.Name == "zhuangshigoumai")
            DiTu.instance.CelebrateNewDecorations();
    }

    protected override void OnStart() => Ensure<Button>().Clicked.Add(OnPress);

    private static void CloseAlong(SceneObject? other)
    {
        if (other?.Need<ViewItemDisplay>() is not { isShowing: true } view)
            return;
        view.Hide();
        other.GetBelow<GuanBtn>()?.mask?.Hide();
    }

    private void OnPress()
    {
        if (isClick)
            return;
        isClick = true;
        Close();
        CallLater(CloseTime, () => isClick = false);
    }
}
