namespace SunnyLane.Game;

/// <summary>A dirty spot: the tool docks on it, and rubbing there fades the dirt until it is clean.</summary>
public sealed class MaBuCaAnim2 : DragItemAnimLauncher
{
    public SceneObject slot = null!;
    public UIMovePath? movePath;

    /// <summary>The dirt.</summary>
    public SceneObject? display;
    public Particles? liZi;
    public string soundName = Globe.shuaSound;

    /// <summary>Seconds of rubbing, at one step a tenth of a second.</summary>
    public float durationTime = 3;
    public MyTouchPad touchPad = null!;

    /// <summary>0 dirty, 1 clean. Counted in floats, as the rubs add up: 30 rubs clean it in 3 seconds.</summary>
    public float value;
    public ViewItemDisplay? guideView;

    /// <summary>The tool while it rubs here.</summary>
    public SceneObject? target;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        target = targetGO;
        MyKorbex.Ray(targetGO, false);
        DragItemActionStart(targetGO);
        targetGO.Ensure<Canvas>().OverridesOrder = true;
        targetGO.SetParent(slot);
        targetGO.MoveLocalTo(Vec.Zero, 0.2f);
        MyVantrel.Run(0.2f, () =>
        {
            Play();
            Owner.Group.Blocks = true;
        });
    }

    public void Play()
    {
        value = 0;
        touchPad.Play();
        touchPad.touchEvent.AddAfresh(ValueAdd);
        guideView?.Show();
    }

    public void ValueAdd()
    {
        value += 0.1f / durationTime;
        var limit = LimitExec.Instance;
        if (display is not null && limit.IsUsable("Fade", 0.1f, this))
            MyKorbex.Fade(display, 1 - value, 0.1f);
        if (limit.IsUsable("Effect", 0.5f, this))
        {
            if (liZi is not null)
                ParticleManager.Play(liZi);
            movePath?.Move();
            MyPlaySound.Play(soundName);
        }
        if (value < 1 || !limit.IsUsable("Value1", 3, this))
            return;
        touchPad.Stop();
        guideView?.Hide();
        liZi?.Stop();
        MyKorbex.Ray(target, true);
        target.OrNull()?.Get<DragItem>()?.ContinueCtrl();
        MyVantrel.Run(2, () => liZi.SetActive(false));
        Finish();
    }

    public void Finish()
    {
        Owner.Group.Blocks = false;
        finEvent.Raise();
    }

    protected override void OnStart() => Owner.Group.Blocks = false;
}
