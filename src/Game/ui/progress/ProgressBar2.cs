namespace SunnyLane.Game;

/// <summary>A progress bar drawn as an image fill, with a head that rides along it.</summary>
public sealed class ProgressBar2 : ProgressBar
{
    private const float ReportGap = 0.5f;

    public ProgressBarDisplay display = null!;
    public SceneObject? headImg;
    public SceneObject headImgStartPos = null!;
    public SceneObject headImgEndPos = null!;

    /// <summary>Raised when the value changes, at most twice a second.</summary>
    public CallbackEvent valueChangeEvent = new();

    public override void ShowWithZero()
    {
        headImg?.Position = headImgStartPos.Position;
        if (Show())
            display.UpdateValue(0, 0);
    }

    public override void UpdateValue(float value, float duration)
    {
        display.UpdateValue(value, duration);
        // In the end anchor's space, so that the head stays on a bar that is still sliding in.
        headImg?.SetParent(headImgEndPos);
        headImg?.MoveLocalTo(headImgEndPos.ToLocal(headImgStartPos.Position) * (1 - value), duration);
        if (LimitExec.Instance.IsUsable("UpdateValue", ReportGap, this))
            valueChangeEvent.Raise();
    }

    public override void Hide(bool check = false)
    {
        base.Hide(check);
        display.Set0();
    }
}
