namespace SunnyLane.Game;

/// <summary>The size slider of level 3's salon: scales the sticker or gem last chosen.</summary>
public sealed class SliderChange : Component
{
    public const string SliderSound = "指甲滑动条";

    public void SliderValue(float v)
    {
        if (Lv3GameManager.Instance is not { } level)
            return;
        level.slider_hand.Active = false;
        MyPlaySound.Play(SliderSound);
        if (level.tiezhiAndBaoshiTemp is { } item && (level.tiezhiChange || level.baoshichange))
            item.LocalScale = (v, v, 0);
    }

    protected override void OnStart()
    {
        var slider = Need<Slider>();
        slider.Value = 1;
        slider.Changed.Add(SliderValue);
    }
}

/// <summary>"Glitter brush jump": the glitter brush hops each time it comes out.</summary>
public sealed class LiangfenshuaJump : Component
{
    private const float Delay = 0.5f;

    public UIJumpAnim? UIJumpAnim;

    protected override void OnWake() => UIJumpAnim = Get<UIJumpAnim>();

    protected override void OnEnabled() => CallLater(Delay, () => UIJumpAnim?.PlayOneTime());
}
