namespace SunnyLane.Game;

/// <summary>A step that waits for a finger on its object, and hints while none comes.</summary>
public abstract class PressStep : UIInteractiveItem
{
    protected const float FadeTime = 0.2f;

    /// <summary>The finger that pressed it is still down.</summary>
    public bool isClicked;

    /// <summary>Another chain, for whose run this step's object steps aside.</summary>
    public UIInteractiveManager? manager;
    public GuideInfo guideInfo = new();

    protected double lastClickTime;

    public override void Init() => This.Touchable();

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.Get<AlphaGroup>()?.Blocks = value;
        lastClickTime = Clock.Now;
        Listen(value);
    }

    protected abstract void Listen(bool listens);

    protected virtual void OnFingerLifted() { }

    protected override void OnFrame()
    {
        if (isClicked)
        {
            (lastClickTime, isClicked) = (Clock.Now, Input.Held);
            if (!isClicked)
                OnFingerLifted();
        }
        else if (!guideInfo.isNull && Clock.Now >= lastClickTime + GuideInfo.Patience)
        {
            lastClickTime = Clock.Now;
            guideInfo.Play();
        }
    }

    protected void ComeBack()
    {
        This.KillTweens(complete: true);
        This.Group.FadeTo(1, FadeTime);
    }
}
