namespace SunnyLane.Game;

/// <summary>A numbered point of a join-the-dots figure.</summary>
public sealed class DrawPointAnim : DragItemAnimLauncher
{
    /// <summary>Marks it as the next one.</summary>
    public SceneObject? frameGO;
    public Text? numTxt;

    public override void AnimPlay(SceneObject targetGO)
    {
        // The pen is handed back first: after the last point it is put away, and must stay there.
        DragItemActionStart(targetGO);
        if (targetGO.Get<DragItem>() is { } pen)
        {
            pen.ContinueCtrl();
            pen.Ensure<Canvas>().OverridesOrder = true;
        }
        Owner.GetAbove<DragDrawLine>()?.DrawPoint();
    }

    public override void ShowGuide() => frameGO.SetActive(true);

    public void HideGuide() => frameGO.SetActive(false);

    public void SetNum(int value) => numTxt?.Value = $"{value}";

    public void Show() => Get<ViewItemDisplay>()?.Show(checkIsShowing: true);

    public void Hide() => Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);

    protected override void OnWake() => HideGuide();
}
