/*
 * Runs a placing game from Play to its hiding. Play turns the items on, starts their chains and
 * enables the places' triggers; each place that is filled then reports to the StepFinish, whose
 * checkEvent can bring up the arrow. When all are filled, its finishEvent reaches PackUp, which
 * hides the game or switches its parts off as the flags say.
 */
namespace SunnyLane.Game;

/// <summary>The game of dragging every item onto its place. A <see cref="StepFinish"/> beside it watches the places.</summary>
public class RepeatedlyDragItemToChange : UniversalGame
{
    private const float GuideDelay = 0.5f;
    private const float CloseDelay = 1;

    public SceneObject DragItemParent = null!;
    public SceneObject TargetParent = null!;
    public bool closeWhenFinish = true;

    /// <summary>At the end, <see cref="disableDrag"/> switches the items off and <see cref="disableTarget"/> the places.</summary>
    public bool unRayWhenFinish;
    public bool disableDrag;
    public bool disableTarget;

    /// <summary>The items are sent "AnimPlay" at the start.</summary>
    public bool useAnim;

    /// <summary>An arrow shows a remaining item after each one that is placed.</summary>
    public bool GuideWhen;
    public bool isAnimPlaying;

    /// <summary>
    /// Play may run before OnStart, which would otherwise turn Blocks off again.
    /// </summary>
    private bool wasPlayed;

    public MyMessage finMsg
    {
        get => Watcher.finishMessage;
        set => Watcher.finishMessage = value;
    }

    protected StepFinish Watcher => Ensure<StepFinish>();

    public override CallbackEvent GetFinEvent() => Watcher.finishEvent;

    /// <summary>
    /// Play adds PackUp to the event held at that moment, so one set later does not carry it.
    /// </summary>
    public override void SetFinEvent(CallbackEvent value) => Watcher.finishEvent = value;

    public override void Play()
    {
        DragItemParent.Group.Blocks = wasPlayed = true;
        PlayItems();
        if (useAnim)
            SetAnimating(true);
        foreach (var shape in TargetParent.AllBelow<Trigger>())
        {
            shape.Enabled = true;
            shape.Get<AlphaGroup>()?.Blocks = true;
        }
        Get<ViewDisplay>()?.Show();
        Get<ViewItemDisplay>()?.Show();
        Watcher.finishEvent.AddAfresh(PackUp);
    }

    public void AnimStop() => SetAnimating(false);

    public void UnRaySelf()
    {
        DragItemParent.Active &= !disableDrag;
        TargetParent.Active &= !disableTarget;
    }

    /// <summary>
    /// The item is looked up when the delay ends, not when the place is filled, so the arrow goes
    /// by what is waiting then.
    /// </summary>
    public void ShowGuide() =>
        CallLater(GuideDelay, () => Guide.instance?.CreateArrowAt(DragItemParent.Children.LastOrDefault(IsWaiting)));

    protected override void OnStart()
    {
        DragItemParent.Group.Blocks = wasPlayed;
        if (GuideWhen)
            Watcher.checkEvent.Add(ShowGuide);
    }

    protected virtual void PlayItems() =>
        DragItemParent.AllBelow<UIInteractiveManager>().ForEach(chain => chain.Play());

    /// <summary>
    /// An item needs a chain, and either no alpha group or one above zero: one faded to 0 is passed
    /// over.
    /// </summary>
    private static bool IsWaiting(SceneObject item) =>
        item.GetBelow<UIInteractiveManager>() is not null && item.Get<AlphaGroup>() is null or { Alpha: > 0 };

    private void SetAnimating(bool animates)
    {
        if (isAnimPlaying == animates)
            return;
        isAnimPlaying = animates;
        foreach (var item in DragItemParent.GetAllChild())
            (item.GetBelow<UIInteractiveManager>()?.Owner ?? item.GetBelow<DragItem>()?.Owner)?.Send(
                animates ? "AnimPlay" : "AnimStop"
            );
    }

    private void PackUp()
    {
        // StepFinish raises its event 1.5 seconds after the last place is filled, so Hide comes
        // about 2.5 seconds after it.
        if (closeWhenFinish)
            CallLater(CloseDelay, Hide);
        if (unRayWhenFinish)
            UnRaySelf();
    }
}
