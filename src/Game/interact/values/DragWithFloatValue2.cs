/*
 * Adds a start and two sets of pictures to the value drag. Play opens the view and starts the
 * chain on UI; the base class then calls ShowValue at each tenth and PackUp once, when the value
 * is full or Finish is called. The drag hints hang on the follower's events, independent of the
 * value.
 */
namespace SunnyLane.Game;

/// <summary>A value drag that starts its own chain, shows hints, and cross-fades two sets of pictures.</summary>
public sealed class DragWithFloatValue2 : ValueDrag
{
    private const float EntranceTime = 0.8f;

    public SceneObject? targetPos;
    public SceneObject[] displayItems = [];
    public SceneObject[] hideItems = [];

    /// <summary>A hint that shows while the tool is dragged.</summary>
    public ViewItemDisplay? guideView;

    /// <summary>A hint that shows for as long as it plays.</summary>
    public SceneObject? guideUI;
    public bool hideWhenFinish = true;
    public bool isPlaying;

    public FollowMouse? Follower => DragItem.OrNull()?.GetBelow<FollowMouse>();

    protected override SceneObject? SuccessPlace => targetPos;

    public void Play()
    {
        isPlaying = true;
        var chain = UI.Need<UIInteractiveManager>();
        if (Get<ViewItemDisplay>() is { } view)
        {
            view.Show();
            // The chain waits until the view has had time to come in.
            CallLater(EntranceTime, chain.Play);
        }
        else
            chain.Play();
        guideUI.SetActive(true);
    }

    protected override void OnStart()
    {
        // The follower is looked up here once, so a DragItem assigned later gets no hints.
        Follower?.dragStartEvent.Add(() => guideView?.Show(checkIsShowing: true));
        Follower?.dragEndEvent.Add(() => guideView?.Hide(checkIsShowing: true));
        // Takes the flag rather than false, so a Play that came before the start keeps its hint.
        guideUI.SetActive(isPlaying);
    }

    protected override void ShowValue()
    {
        foreach (var item in displayItems)
        {
            MyKorbex.Fade(item, floatValue, CrossFadeTime);
            // Only ever switches on, at the full value; until then the item keeps the state it
            // had.
            item.Active |= floatValue >= 1;
        }
        foreach (var item in hideItems)
        {
            MyKorbex.Fade(item, 1 - floatValue, CrossFadeTime);
            // The reverse: switched off at the full value, and never switched on here.
            item.Active &= floatValue < 1;
        }
    }

    protected override void PackUp()
    {
        if (hideWhenFinish)
            Get<ViewItemDisplay>()?.Hide();
        isPlaying = false;
        guideView?.Hide(checkIsShowing: true);
        guideUI.SetActive(false);
        // Finish can also be called before the value is full, so the bar is taken to its end
        // before it hides.
        ProgressBar.Instance?.StepTo(1);
        ProgressBar.Instance?.HideAfterStep();
    }
}
