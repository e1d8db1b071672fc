/*
 * Lets the player switch between pictures, with currentImageIndex remembering the current one.
 * Play shows the two views; a button press leads to Choose, which completes a half-painted
 * predecessor, brings the new picture to the front and waits for its end. Finish completes the
 * current picture the same way, hides both views and runs the base Finish after ExitTime.
 */
namespace SunnyLane.Game;

/// <summary>A choice of pictures to paint in. Leaving one half done completes it.</summary>
public sealed class MulImageChangeCreater : Finishable
{
    private const float ExitTime = 0.5f;

    public SceneObject? imageSelectView;
    public SceneObject? dragItemParent;

    /// <summary>The button of each picture.</summary>
    public SceneObject[] imageSelectArray = [];
    public ImageChange2[] imageDisplayArray = [];

    /// <summary>A picture was left half done for another.</summary>
    public CallbackEvent startNewEvent = new();

    /// <summary>The chosen picture was painted to its end.</summary>
    public CallbackEvent completionEvent = new();
    public int currentImageIndex = -1;

    public void Play()
    {
        imageSelectView?.Get<ViewItemDisplay>()?.Show(checkIsShowing: true);
        dragItemParent?.Get<ViewItemDisplay>()?.Show(checkIsShowing: true);
    }

    public override void Finish()
    {
        CompleteIfBegun();
        imageSelectView?.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);
        dragItemParent?.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);
        MyVantrel.Run(ExitTime, base.Finish);
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in imageSelectArray.Index())
            PointerDown.Listen(button, () => Choose(index));
    }

    private void Choose(int index)
    {
        if (index == currentImageIndex)
            return;
        if (CompleteIfBegun())
            startNewEvent.Raise();
        // The picture being left stays active along with the new one: going from 0 to 2 keeps both
        // and switches 1 off. Clearing every finishEvent, whoever listens, means only the chosen
        // picture reports completion.
        foreach (var (place, picture) in imageDisplayArray.Index())
        {
            picture.finishEvent.RemoveAll();
            picture.SetActive(place == index || place == currentImageIndex);
        }
        // Set after the loop, which still needs the old index.
        currentImageIndex = index;
        imageDisplayArray[index].Owner.BringToFront();
        imageDisplayArray[index].finishEvent.AddOnce(ReportCompletion);
    }

    private void ReportCompletion()
    {
        Log.Trace("CompletionImage");
        completionEvent.Raise();
    }

    private bool CompleteIfBegun()
    {
        // Index -1, before any choice, yields null and fails the match, as do untouched (0) and
        // finished (1) pictures; 0.4 passes.
        if (imageDisplayArray.ElementAtOrDefault(currentImageIndex) is not { completion: > 0 and < 1 } picture)
            return false;
        picture.DisplayOriginColor();
        ParticleManager.Success(picture.Owner);
        MyPlaySound.SmallSuccess();
        return true;
    }
}
