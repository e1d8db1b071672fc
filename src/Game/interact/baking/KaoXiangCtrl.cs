/*
 * Models an oven whose door and switch work only on request. A StandBy method shows a button, and
 * the press hides it again, changes the oven and raises an event, from which the scene can ask for
 * the next button. StartWork and StopWork can also be called directly, without a press.
 */
namespace SunnyLane.Game;

/// <summary>"Oven": a door and a switch. Each button shows only when the scene asks for it, and goes when it is used.</summary>
public sealed class KaoXiangCtrl : Finishable
{
    private const float DoorTime = 0.25f;
    private const float HumDelay = 0.25f;

    public Button openBtn = null!,
        closeBtn = null!;

    /// <summary>The door, shut and open.</summary>
    public SceneObject menClose = null!,
        menOpen = null!;
    public bool defClose = true;
    public CallbackEvent doorChangeEvent = new();
    public Button? startBtn;

    /// <summary>The heat.</summary>
    public Particles? liZi;

    /// <summary>The light inside.</summary>
    public SceneObject? guang;
    public Particles? effectWhenOpen;
    public CallbackEvent startWorkEvent = new();
    public CallbackEvent stopWorkEvent = new();
    public bool isOpenWithEffect;

    /// <summary>
    /// Sets the door with no fade, sound or event, unlike MoveDoor.
    /// </summary>
    public void Init() => ShowDoor(open: !defClose, duration: 0);

    /// <summary>
    /// The flag is written on each request, so an effect asked for earlier does not carry over to a
    /// plain opening.
    /// </summary>
    public void StandByOpen() => (isOpenWithEffect, openBtn.Owner.Active) = (false, true);

    public void StandByOpenWithEffect() => (isOpenWithEffect, openBtn.Owner.Active) = (true, true);

    public void StandByClose() => closeBtn.SetActive(true);

    public void StandbyStartWork() => OfferSwitch(StartWork);

    public void StandbyStopWork() => OfferSwitch(StopWork);

    public void StartWork()
    {
        Switch(on: true);
        CallLater(nameof(Hum), HumDelay);
        if (liZi.Exists())
            ParticleManager.Play(liZi);
        startWorkEvent.Raise();
    }

    public void StopWork()
    {
        Switch(on: false);
        // The hum starts 0.25 s after the switch. If the oven is stopped sooner, the waiting call
        // has to go too, or the hum would begin after the stop.
        CancelCalls(nameof(Hum));
        MyPlaySound.Stop(Sfx.OvenHum);
        liZi.OrNull()?.Stop();
        stopWorkEvent.Raise();
    }

    protected override void OnWake()
    {
        Init();
        openBtn.Clicked.Add(() => MoveDoor(open: true));
        closeBtn.Clicked.Add(() => MoveDoor(open: false));
        // All buttons start hidden, so a press is possible only after a StandBy call.
        HideDoorButtons();
        startBtn.SetActive(false);
        guang.SetActive(false);
    }

    private void Hum() => MyPlaySound.Play(Sfx.OvenHum);

    private void OfferSwitch(Action action)
    {
        startBtn.SetActive(true);
        // One button serves for both on and off, so the listener is replaced; with both attached,
        // a press would start and stop the oven.
        startBtn?.Clicked.ChangeListener(action);
    }

    private void Switch(bool on)
    {
        startBtn.SetActive(false);
        MyPlaySound.Play(Sfx.OvenSwitch);
        guang.SetActive(on);
    }

    private void MoveDoor(bool open)
    {
        ShowDoor(open, DoorTime);
        if (open && isOpenWithEffect)
            ParticleManager.Play(effectWhenOpen);
        MyPlaySound.Play(Sfx.OvenDoor);
        // Before the report, whose listener may ask for the other button.
        HideDoorButtons();
        doorChangeEvent.Raise();
    }

    /// <summary>
    /// The picture to fade out comes first: opening passes menClose, then menOpen.
    /// </summary>
    private void ShowDoor(bool open, float duration) =>
        Pictures.CrossFade(open ? menClose : menOpen, open ? menOpen : menClose, duration);

    private void HideDoorButtons() => openBtn.Owner.Active = closeBtn.Owner.Active = false;
}
