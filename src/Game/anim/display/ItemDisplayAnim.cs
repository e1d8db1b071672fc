namespace SunnyLane.Game;

/// <summary>An item that pops from nothing past its full size and settles, perhaps with a spin.</summary>
public class ItemDisplayAnim : ItemDisplayAnimBase
{
    public bool IsRotate;
    public bool topLayerWhenAnim;
    public bool IsScale = true;
    public float scaleStart = 0.01f;
    public float scaleEnd = 1.1f;

    /// <summary>Its alpha until it is shown.</summary>
    public float defAlpha;
    public bool IsFade;
    public float time = 1;
    public CallbackEvent showEvent = new();

    public override void Show()
    {
        showEvent.Raise();
        if (topLayerWhenAnim)
            MyKorbex.ToTop(Owner);
        MyKorbex.FadeWithRay(Owner, 1, IsFade ? 1 : 0);
        if (IsRotate)
            Owner.TurnLocalTo(360, time, TurnMode.By).Linear();
        if (IsScale)
            Owner.Scaled(scaleStart).ScaleTo(scaleEnd, time / 2).Then(() => Owner.ScaleTo(1, time / 2));
        Sparkle();
        MyPlaySound.SmallSuccess();
        MyVantrel.Run(time, Owner.RemoveComponentTry<Canvas>);
    }

    protected override void OnWake() => MyKorbex.FadeWithRay(Owner, defAlpha, 0);
}
