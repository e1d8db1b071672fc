/*
 * Listens to the ImageChange on its own object and turns each reported value into a bar step,
 * showing the bar from zero on the first report and hiding it once, when a value reaches 1.
 */
namespace SunnyLane.Game;

/// <summary>Shows the progress of the painting beside it on the shared bar.</summary>
public sealed class ImageChangeCompletion : Component
{
    public ImageChange? imageChange;
    public bool isShowing;
    public bool isFinish;

    protected override void OnStart() => (imageChange = Get<ImageChange>())?.ValueChangeEvent.Add(ShowValue);

    private void ShowValue(float value)
    {
        var bar = ProgressBar.Instance;
        if (!isShowing)
            bar?.ShowWithZero();
        isShowing = true;
        bar?.StepTo(value / imageChange!.completionStandard);
        if (value < 1 || isFinish)
            return;
        isFinish = true;
        bar?.Hide();
    }
}
