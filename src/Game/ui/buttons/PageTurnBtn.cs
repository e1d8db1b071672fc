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
        ParticleManager.Praise(Owner);
        from.Need<ViewItemDisplay>().Hide();
        to.Need<ViewItemDisplay>().Show();
    }
}
