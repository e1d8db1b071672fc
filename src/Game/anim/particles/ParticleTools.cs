namespace SunnyLane.Game;

/// <summary>Sets the drawing order of sprites and emitters. Whatever is missing is skipped.</summary>
public static class ParticleTools
{
    public static void setRenderSortingLayerByActor(SceneObject? actor, int order, bool isRecursion)
    {
        setSpriteRenderSortingLayerByActor(actor, order);
        setParticleSystemSortingLayerByActor(actor, order);
        for (var i = 0; isRecursion && i < actor?.ChildCount; i++)
            setRenderSortingLayerByActor(actor[i], order, isRecursion);
    }

    public static void setSpriteRenderSortingLayerByActor(SceneObject? actor, int order) =>
        setSpriteRenderSortingLayerBySpriteRenderer(actor?.Get<SpriteRenderer>(), order);

    public static void setParticleSystemSortingLayerByActor(SceneObject? actor, int order) =>
        setParticleSystemSortingLayer(actor?.Get<Particles>(), order);

    public static void setSpriteRenderSortingLayerBySpriteRenderer(SpriteRenderer? render, int order) =>
        render?.Order = order;

    public static void setParticleSystemSortingLayer(Particles? particleSystem, int order) =>
        particleSystem?.Order = order;

    /// <summary>Sizes every emitter on and below an object, whatever the scale of its ancestors.</summary>
    public static void ScaleAll(SceneObject actor, float scale)
    {
        foreach (var emitter in actor.AllBelow<Particles>())
            (emitter.OwnScaleOnly, emitter.Owner.LocalScale) = (true, Vec.All(scale));
    }
}
