namespace SunnyLane.Game;

/// <summary>Turns to the second panel.</summary>
public sealed class RightBtnClick : PageTurnBtn
{
    public SceneObject? leftBtn;

    protected override void OnClick() => Turn(UIMain0, UIMain1, leftBtn);
}
