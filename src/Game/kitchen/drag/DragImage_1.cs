namespace SunnyLane.Game;

/// <summary>
/// The kitchen's drag slot. It stays where it is while its drag picture follows the finger, and it arms the zones
/// that report the drop. A level takes a dropped item over by disabling its slot.
/// </summary>
public sealed partial class DragImage_1 : Finishable, IPressHandler, IDragHandler
{
    private const float ArmingDelay = 0.1f;

    public Vec vectorStart;

    /// <summary>The hint while the item waits.</summary>
    public SceneObject? shou_hide;

    /// <summary>The hint while the item is dragged.</summary>
    public SceneObject? shou_show;
    public SceneObject? test_show;
    public SceneObject? test_hide;

    /// <summary>The target area, which takes hits only during the drag.</summary>
    public SceneObject? traget;

    /// <summary>The item at rest. Levels know the item by this object's name.</summary>
    public SceneObject? hide_go;
    public SceneObject? hide_go_scale;
    public float hide_go_scale_num;
    public SceneObject? hide_;
    public ViewItemDisplay? hide_view;
    public ViewItemDisplay? show_view;

    /// <summary>A tray zone that the end of the drag disarms.</summary>
    public DropImage_1? tuopan;
    public DropImage_1? drop;
    public DropImage_1? drop1;

    /// <summary>The track that a knife is to follow next.</summary>
    public SceneObject? arrow;
    public int SiblingIndex;

    /// <summary>The drag picture.</summary>
    public SceneObject go = null!;

    /// <summary>The lock: a press lifts it, and a level sets it to keep a dropped item where it is.</summary>
    public bool isDrag;

    /// <summary>The item is in the hand.</summary>
    public bool isDown;

    /// <summary>The first drag swaps the item's first look (child 0) for its second (child 1).</summary>
    public bool isHide_go2;

    /// <summary>Sibling slots share the drag picture, which has one child for each of them.</summary>
    public bool isGonum;

    /// <summary>After a miss the drag picture stays in sight, at <see cref="vector"/>.</summary>
    public bool isGo;
    public SceneObject? vector;
    public CallbackEvent ChildActionStartEvent = new();
    public CallbackEvent ChildActionStopEvent = new();

    /// <summary>A press raises <see cref="popUpEvent"/> instead of picking the item up.</summary>
    public bool isOpenTanKuang;

    /// <summary>The pop-up is on its way. The level clears this once it has opened.</summary>
    public bool isfrist;
    public CallbackEvent<DragImage_1> popUpEvent = new();

    private int dragCount;
    private bool hasTheTurn;

    /// <summary>Makes it the current step: it shows its hint and can be picked up.</summary>
    public void Offer()
    {
        shou_hide?.Active = true;
        Owner.Active = true;
        Enabled = true;
        Owner.Group.Blocks = true;
    }

    /// <summary>Offers it, to be dropped on a zone.</summary>
    public void OfferTo(DropImage_1 zone, SceneObject? checkPoint = null)
    {
        zone.Watch(this, checkPoint ?? go);
        Offer();
    }

    /// <summary>Hands the drag picture to the level: it stops following the finger and does not go home.</summary>
    public void TakeOver()
    {
        Enabled = false;
        shou_show?.Active = false;
    }

    /// <summary>Starts the current track if the knife is in the hand and the track is not under way already.</summary>
    public void ShowTrack()
    {
        // A waiting knife's hint shows its cut faintly; only a cut in full view is under way.
        if (!isDown || !arrow.Exists() || arrow.Group.Alpha >= 1)
            return;
        if (arrow.Get<ArrowBtn_Collider>() is { } track)
        {
            track.Play1();
            track.currentIndex = 0;
            track.SetEnable(0, true);
        }
        else
            arrow.Get<ArrowOrbitBtn_Hide_Collider>()?.Play1();
    }

    public void OnPress(Finger finger)
    {
        if (isOpenTanKuang)
        {
            AskForPopUp();
            return;
        }
        // One item at a time: while another is pressed, this one is locked for the whole touch.
        hasTheTurn |= !Globe.isDrag;
        (isDrag, Globe.isDrag) = (!hasTheTurn, true);
    }

    public void OnRelease(Finger finger) => GiveUpTurn();

    public void OnDragBegin(Finger finger)
    {
        if (isDrag)
            return;
        isDown = true;
        MyPlaySound.Play(Globe.clickSound);
        ShowTrack();
        drop?.Watch(this, go);
        drop1?.Watch(this, go);
        ShowDragHints();
        PickUp();

        var thisDrag = ++dragCount;
        MyVantrel.Run(ArmingDelay, () =>
        {
            if (isDown && dragCount == thisDrag)
                ChildActionStartEvent.Raise();
        });
    }

    public void OnDrag(Finger finger)
    {
        if (isDown && !isDrag)
            go?.Position = finger.WorldPosition;
    }

    public void OnDragEnd(Finger finger)
    {
        // A finger left over from a drag that a level took over has nothing to put back.
        if (!isDown)
            return;
        tuopan?.isActive = false;
        LetGo();
        arrow.OrNull()?.Group.Alpha = 0;
        ShowWaitingHints();
        if (!isOpenTanKuang)
            PutBack();
        hide_go_scale?.LocalScale = Vec.One;
    }

    protected override void OnStart() =>
        (vectorStart, SiblingIndex, isDrag, isDown) = (Owner.Position, Owner.SiblingIndex, true, false);

    protected override void OnDisabled()
    {
        GiveUpTurn();
        if (isDown)
            LetGo();
    }

    private void GiveUpTurn()
    {
        if (hasTheTurn)
            Globe.isDrag = hasTheTurn = false;
    }

    private void AskForPopUp()
    {
        if (isfrist)
            return;
        isfrist = true;
        popUpEvent.Raise(this);
    }

    private void LetGo()
    {
        ChildActionStopEvent.Raise();
        isDown = false;
    }
}
