/*
 * Each frame compares the clock with the time of the last ring and, once more than interval
 * seconds have passed, spawns another that grows, fades and destroys itself.
 */
namespace SunnyLane.Game;

/// <summary>Sends ripples out from its object.</summary>
public sealed class GuideParticleRound : Component
{
    private const float FirstScale = 0.2f;
    private const float LastScale = 2;
    private const float GrowTime = 2;
    private const float FadeTime = 0.5f;
    private const float Life = 3;

    /// <summary>One ring.</summary>
    public SceneObject prefab = null!;
    public float interval = 0.5f;

    private double lastTime = double.MinValue;

    public void CreateEntity()
    {
        var ring = GameObjectTools.CreateEntity(prefab, Owner).Scaled(FirstScale);
        ring.ScaleTo(LastScale, GrowTime);
        // The fade begins at 1.5 seconds and so ends together with the growth, at 2.
        ring.Group.FadeTo(0, FadeTime).After(GrowTime - FadeTime);
        ring.Destroy(Life);
    }

    protected override void OnFrame()
    {
        if (Clock.Now <= lastTime + interval)
            return;
        lastTime = Clock.Now;
        CreateEntity();
    }
}
