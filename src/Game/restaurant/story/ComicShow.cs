namespace SunnyLane.Game;

/// <summary>A comic page with a text panel, closed by a tap anywhere.</summary>
public sealed class ComicShow : Component
{
    private const float Stagger = 0.5f;
    private const float CloseTime = 1;

    /// <summary>The text panel.</summary>
    public SceneObject wenZiView = null!;
    public SceneObject? wenZiViewCloseBtn;
    public MyMessage finMsg = new();
    public float lastClickTime;

    public void Play() => Need<ViewItemDisplay>().Show(wenZiView.Need<ViewItemDisplay>().Show, Stagger);

    public void CloseBtnClick()
    {
        if (Clock.Now < lastClickTime + CloseTime)
            return;
        lastClickTime = (float)Clock.Now;
        MyPlaySound.Play(Globe.clickSound);
        wenZiView.Need<ViewItemDisplay>().Hide(Need<ViewItemDisplay>().Hide, Stagger);
        MyVantrel.Run(CloseTime, () => finMsg.SendMessage());
    }

    /// <summary>Gives a page that is being built the views and the close button that it lacks.</summary>
    public void EditorInit()
    {
        Ensure<ViewItemDisplay>().displayAnimType = DisplayAnimType.Fade;
        MyKorbex.ToFullScreen(Owner);
        wenZiViewCloseBtn ??= new SceneObject("nextBtn", Owner);
        if (wenZiViewCloseBtn.Get<Button>() is null)
        {
            MyKorbex.ToFullScreen(wenZiViewCloseBtn);
            wenZiViewCloseBtn.Touchable().Tinted(Colour.Clear).Add<Button>();
        }
        wenZiView.Ensure<ViewItemDisplay>();
    }

    protected override void OnStart() => wenZiViewCloseBtn?.Get<Button>()?.Clicked.Add(CloseBtnClick);
}
