namespace SunnyLane.Game;

/// <summary>Turns back to the first panel.</summary>
public sealed class leftBtnClick : PageTurnBtn
{
    public SceneObject? rightBtn;

    protected override void OnClick() => Turn(UIMain1, UIMain0, rightBtn);
}
