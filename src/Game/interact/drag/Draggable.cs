namespace SunnyLane.Game;

/// <summary>
/// What <see cref="DragItem"/> and <see cref="DragItemMovementTrack"/> share: once armed it is picked up by a press,
/// follows the finger, and flies home when it is let go. An item with no target left finishes on coming home.
/// </summary>
public abstract partial class Draggable : Component
{
    private const float LongestTapTravel = 1;

    /// <summary>The picture at rest, used together with <see cref="DragImage"/>.</summary>
    public SceneObject? UIIcon;

    /// <summary>The picture in the hand.</summary>
    public SceneObject? DragImage;
    public bool AutoPlay;
    public bool AutoBackWhenCancel = true;
    public bool ShakeWhenDisable = true;

    /// <summary>Raised by a press while it is not armed.</summary>
    public CallbackEvent disableEvent = new();
    public float backHomeTime = 0.2f;
    public string backHomeSound = "";

    /// <summary>Armed: a press picks it up.</summary>
    public bool isActive;

    /// <summary>A target's animation owns it, and following pauses.</summary>
    public bool isInAction;
    public CallbackEvent ChildActionStartEvent = new();
    public CallbackEvent ChildActionStopEvent = new();
    public bool isCanClick;
    public CallbackEvent clickEvent = new();
    public MyMessage clickMessage = new();

    /// <summary>Centres it under the finger. Otherwise it is held by the spot that was pressed.</summary>
    public bool autoCloseMousePos = true;
    public Vec touchOffsetPos;

    /// <summary>Refuses a pick-up while another item is held.</summary>
    public bool oneTimeOneDrag;
    public bool playForever;
    public Particles? dragEffect;
    public bool HideUIWhenDrag;
    public MyMessage finMsg = new();
    public CallbackEvent finEvent = new();

    private Vec lastTouchPos;
    private float moveDistance;

    public bool isPickUp { get; private set; }

    public bool isFinish { get; private set; }

    /// <summary>Whether an item of this kind is held.</summary>
    protected abstract bool OneIsHeld { get; set; }

    /// <summary>Arms it.</summary>
    public void Play()
    {
        isActive = true;
        Ensure<PointerDown>().trigger.RemoveAll();
        TakePresses(true);
    }

    public virtual void DragStart()
    {
        MyPlaySound.Play(Sfx.PickUp);
        if (!isActive)
            Refuse();
        else if (!(oneTimeOneDrag && OneIsHeld))
            PickUp();
    }

    /// <summary>Ends the drag where the item is.</summary>
    public virtual void DragEnd()
    {
        dragEffect.SetActive(false);
        var tapped = isPickUp && isCanClick && moveDistance < LongestTapTravel;
        isPickUp = false;
        if (tapped)
            ClickOneTime();
        if (HideUIWhenDrag)
            UIView.Show();
        PutDown();
        (Owner.Group.Blocks, isInAction) = (true, false);
        ChildActionStopEvent.Raise();
    }

    public void ClickOneTime()
    {
        clickEvent.Raise();
        clickMessage.SendMessage();
        Guide.instance?.End();
    }

    public void ActionStart()
    {
        isInAction = true;
        DrawOnTop(false);
        Owner.AllBelow<ItemActionTrigger>().ForEach(trigger => trigger.Setdeactive());
    }

    public void ActionEnd() => isInAction = false;

    /// <summary>A target's animation is over: it follows on if the finger is still down, and otherwise goes home.</summary>
    public void ContinueCtrl()
    {
        isInAction = false;
        DrawOnTop(false);
        Owner.Group.Blocks = true;
        MoveToRoot();
        GetItemActionTrigger()?.ContinueCtrl();
    }

    /// <summary>Finishes it.</summary>
    public void PlayNext()
    {
        if (!playForever)
        {
            (isActive, isFinish) = (false, true);
            finMsg.SendMessage();
            finEvent.Raise();
        }
        ChildActionStopEvent.Raise();
    }

    /// <summary>Lets fingers land on it though it shows nothing itself.</summary>
    public void AddTouchImage() => Owner.Touchable();

    protected override void OnWake() => dragEffect.SetActive(false);

    protected override void OnStart()
    {
        HideMark();
        (oldParent, defPos) = (Owner.Parent, Owner.LocalPosition);
        ShowPicture(held: false);
        if (HasTwoPictures)
            MyKorbex.Ray(DragImage, false);
        if (AutoPlay)
            Play();
        else
            TakePresses(true);
        if (ChangeTopCanvasWhenDrag)
            Ensure<Canvas>().Order = MyKorbex.TopOrder;
        DrawOnTop(false);
    }

    protected override void OnFrame()
    {
        if (!Input.Held)
            OneIsHeld = false;
        if (isInAction || !isActive || !isPickUp)
            return;
        if (Input.Held)
        {
            Follow(Input.WorldPosition);
            moveDistance += Input.Position.DistanceTo(lastTouchPos);
            lastTouchPos = Input.Position;
        }
        else if (AutoBackWhenCancel)
            BackHome();
        else
            DragEnd();
    }

    /// <summary>Moves it as the finger, at a world position, pulls it.</summary>
    protected abstract void Follow(Vec finger);

    protected void PlaceAt(Vec world)
    {
        Owner.Position = world;
        Owner.LocalPosition = Owner.LocalPosition.Flat + (autoCloseMousePos ? Vec.Zero : touchOffsetPos);
    }

    private bool HasTwoPictures => UIIcon.Exists() && DragImage.Exists();

    private void TakePresses(bool takes) => PointerDown.Listen(Owner, DragStart, takes);

    private void Refuse()
    {
        if (ShakeWhenDisable)
        {
            MyKorbex.PunchRotation(UIIcon.OrNull() ?? Owner);
            MyPlaySound.PlayDef(SoundName.Error);
        }
        disableEvent.Raise();
    }

    private void PickUp()
    {
        dragEffect.Switch(on: true);
        (lastTouchPos, moveDistance, OneIsHeld) = (Input.Position, 0, true);
        Input.Carry();
        StopMoving();
        ShowPicture(held: true);
        isPickUp = true;
        ChildActionStartEvent.Raise();
        Owner.Group.Blocks = false;
        Lift();
        if (HideUIWhenDrag)
            UIView.Hide();
        touchOffsetPos = (
            Owner.LocalPosition - (Owner.Parent?.ToLocal(Input.WorldPosition) ?? Input.WorldPosition)
        ).Flat;
    }

    private void ShowPicture(bool held)
    {
        if (!HasTwoPictures)
            return;
        (UIIcon!.Group.Alpha, UIIcon.Active) = (held ? 0 : 1, !held);
        (DragImage!.Group.Alpha, DragImage.Active) = (held ? 1 : 0, held);
    }
}
