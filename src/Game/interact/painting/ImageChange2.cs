/*
 * Keeps a black mask whose alpha alone tells painted pixels from unpainted ones. A stroke covers
 * its rows, counts the pixels that changed and works out the completion at once, without the
 * delayed check of its base; at the standard it calls Finish, which completes the mask and raises
 * finishEvent.
 */
namespace SunnyLane.Game;

/// <summary>A mask that a brush fills in or rubs out. Every pixel counts, and every stroke past the end finishes it again.</summary>
public sealed class ImageChange2 : ImageChange
{
    private const byte HalfAlpha = 127;

    public CallbackEvent finishEvent = new();

    /// <summary>The pixels painted, and all there are.</summary>
    public int rightCount,
        pointCount;
    public bool showProgressBar;

    /// <summary>The scene's shared bar unless the scene says otherwise.</summary>
    public ProgressBar? progressBar;

    public override void Init()
    {
        NewMap().Fill(Hide2Display ? default : new Pixel(0, 0, 0));
        (rightCount, pointCount) = (0, width * height);
    }

    public override void DisplayOriginColor(Vec position, SceneObject? go, bool checkFinish)
    {
        if (!Owner.ActiveInTree)
            return;
        foreach (var run in StrokeTo(position, go).Rows())
            Cover(run.Within(Map).Edit(Map));

        var bar = progressBar ??= ProgressBar.Instance;
        if (showProgressBar && completion == 0)
            bar?.ShowWithZero();
        completion = pointCount == 0 ? 1 : (float)rightCount / pointCount;
        if (completion < completionStandard)
        {
            // The bar is full at the standard, not at full cover: with 0.95, a completion of 0.475
            // shows as 0.5.
            if (showProgressBar)
                bar?.StepTo(completion / completionStandard);
            return;
        }
        bar?.StepTo(1);
        bar?.HideAfterStep();
        Finish();
    }

    public override void DisplayOriginColor()
    {
        foreach (ref var pixel in Map.Edit())
            pixel = pixel with { A = Hide2Display ? byte.MaxValue : byte.MinValue };
        (rightCount, completion) = (pointCount, 1);
    }

    public override void Finish()
    {
        // Only the first finish fills the mask; later ones just raise the event, so listeners must
        // bear repeats.
        if (!isFinish)
            DisplayOriginColor();
        isFinish = true;
        finishEvent.Raise();
    }

    private void Cover(Span<Pixel> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            // Skips pixels already done, so none counts twice. When rubbing out, 255 is above 127
            // and is painted down to 3; the next pass finds 3 and leaves it.
            if (pixel.A > HalfAlpha == Hide2Display)
                continue;
            pixel = new(0, 0, 0, Hide2Display ? byte.MaxValue : ErasedAlpha);
            rightCount++;
        }
    }
}
