namespace SunnyLane.Game;

/// <summary>A value drag that fades one picture in or out.</summary>
public sealed class DragWithFloatValue : ValueDrag
{
    public SceneObject? targetItem;

    /// <summary>The picture fades in rather than out.</summary>
    public bool isToDisplay;
    public bool changeDisplayWhenStart = true;

    public DragWithFloatValue() => finMsgDelayTime = 2;

    protected override SceneObject? SuccessPlace => targetItem;

    protected override void OnStart()
    {
        if (changeDisplayWhenStart)
            MyKorbex.FadeWithRay(targetItem, isToDisplay ? 0 : 1, 0);
    }

    protected override void ShowValue() =>
        MyKorbex.Fade(targetItem, isToDisplay ? floatValue : 1 - floatValue, CrossFadeTime);

    protected override void PackUp() => ProgressBar.Instance?.Hide();
}
