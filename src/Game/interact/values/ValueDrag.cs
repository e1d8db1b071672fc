namespace SunnyLane.Game;

/// <summary>A value that the scene raises in tenths. It shows on the shared bar, and at 1 it ends a step chain.</summary>
public abstract class ValueDrag : Component
{
    protected const float CrossFadeTime = 0.1f;

    private const float Step = 0.1f;
    private const float SuccessDelay = 0.5f;
    private const float AdvanceDelay = 1;

    /// <summary>Carries the chain.</summary>
    public SceneObject UI = null!;

    /// <summary>The dragged object.</summary>
    public SceneObject? DragItem;
    public MyMessage finMsg = new();
    public CallbackEvent finEvent = new();

    /// <summary>The time between the two advances of the chain.</summary>
    public float finMsgDelayTime;
    public FloatEvent valueChangeEvent = new();

    /// <summary>The rubbed area, where success shows if there is no better place.</summary>
    public SceneObject? triggerActivation;

    private bool isDone;

    public float floatValue { get; private set; }

    protected abstract SceneObject? SuccessPlace { get; }

    public void FloatValueAdd()
    {
        if (isDone)
            return;
        if (floatValue == 0)
            ProgressBar.Instance?.ShowWithZero();
        floatValue += Step;
        ProgressBar.Instance?.StepTo(floatValue);
        valueChangeEvent.Raise(floatValue);
        ShowValue();
        if (floatValue >= 1)
            Finish();
    }

    public void Finish()
    {
        if (isDone)
            return;
        isDone = true;
        PackUp();
        MyVantrel.Run(SuccessDelay, Celebrate);
        MyVantrel.Run(AdvanceDelay, Advance);
        MyVantrel.Run(AdvanceDelay + finMsgDelayTime, Report);
    }

    protected abstract void ShowValue();

    /// <summary>Puts the bar and the hints away.</summary>
    protected abstract void PackUp();

    private void Celebrate()
    {
        if ((SuccessPlace.OrNull() ?? triggerActivation.OrNull()) is { } place)
            ParticleManager.SmallSuccess(place);
        MyPlaySound.SmallSuccess();
    }

    private void Advance() => UI.Need<UIInteractiveManager>().PlayNext();

    private void Report()
    {
        Advance();
        finMsg.SendMessage();
        finEvent.Raise();
    }
}
