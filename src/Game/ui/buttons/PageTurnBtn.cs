namespace SunnyLane.Game;

/// <summary>One of a pair of buttons that swap two panels. Only the button that leads somewhere is there.</summary>
public abstract class PageTurnBtn : ClickListener
{
    public SceneObject? UIMain0;
    public SceneObject? UIMain1;

    protected void Turn(SceneObject? from, SceneObject? to, SceneObject? wayBack)
    {
        if (!from.Exists() || !to.Exists())
            return;
        Owner.Active = false;
        wayBack?.Active = true;
        MyPlaySound.SmallSuccess();
        ParticleManager.SmallSuccess(Owner);
        from.Need<ViewItemDisplay>().Hide();
        to.Need<ViewItemDisplay>().Show();
    }
}

/// <summary>Turns to the second panel.</summary>
public sealed class RightBtnClick : PageTurnBtn
{
    public SceneObject? leftBtn;

    protected override void OnClick() => Turn(UIMain0, UIMain1, leftBtn);
}

/// <summary>Turns back to the first panel.</summary>
public sealed class leftBtnClick : PageTurnBtn
{
    public SceneObject? rightBtn;

    protected override void OnClick() => Turn(UIMain1, UIMain0, rightBtn);
}
