namespace SunnyLane.Game;

/// <summary>An item that is used once, and swaps things in the scene. The scene wires its <see cref="SnapUse.Action"/>.</summary>
public sealed class DragItemTrigger1Time_Display : SnapUse
{
    private const float FinishDelay = 1;

    /// <summary>Shown by the use.</summary>
    public SceneObject? goNew;

    /// <summary>Hidden by the use.</summary>
    public SceneObject? goHide;
    public string soundName = "";

    /// <summary>The particles of the use.</summary>
    public Particles? liZi;

    /// <summary>A hint that shows while the item is held.</summary>
    public SceneObject? guide;
    public CallbackEvent finEvent = new();

    public DragItemTrigger1Time_Display() => IsDestoryWhenFinish = true;

    protected override float EntranceTime => 0.8f;

    public override void ChangeTarget(SceneObject target) => base.ChangeTarget(goNew = target);

    public void Finish() => finEvent.Raise();

    protected override void OnStart()
    {
        goNew.SetActive(false);
        guide.SetActive(false);
        Item.ChildActionStartEvent.Add(() => guide.SetActive(true));
        Item.ChildActionStopEvent.Add(() => guide.SetActive(false));
    }

    protected override void AfterUse()
    {
        if (soundName != "")
            MyPlaySound.Play(soundName);
        // Even a doomed item ends its drag, which takes its hint away and brings the tool panel back.
        Item.BackHomeImmediate();
        if (IsDestoryWhenFinish)
            Owner.Destroy();
        else
        {
            Item.PlayNext();
            Owner.Group.Alpha = 1;
        }
        goNew.SetActive(true);
        goNew.OrNull()?.Get<ViewItemDisplay>()?.Show();
        goHide.SetActive(false);
        liZi.Switch(on: true);
        MyVantrel.Run(FinishDelay, Finish);
    }
}
