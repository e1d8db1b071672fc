namespace SunnyLane.Game;

/// <summary>The base of the flourishes with which an item appears at the end of a step.</summary>
public class ItemDisplayAnimBase : Finishable
{
    /// <summary>Whether the item is greeted with a sparkle.</summary>
    public bool AutoParticle = true;

    public virtual void Show() { }

    public void AnimPlay() => Show();

    public void PlayAnim() => Show();

    public virtual void ShowGuide() => Guide.instance?.CreateArrowAt(Owner);

    public virtual void HideGuide() { }

    protected void Sparkle()
    {
        if (AutoParticle)
            ParticleManager.SmallSuccess(Owner);
    }
}
