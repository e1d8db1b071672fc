namespace SunnyLane.Game;

/// <summary>Plays its emitter at the start, and keeps all below it at the drawing order of the canvas above.</summary>
public sealed class ParticleAutoStart : Component
{
    /// <summary>Takes the order at the start already, not only from the first frame.</summary>
    public bool layerInherit;

    private int? layerIndex;

    protected override void OnStart()
    {
        Get<Particles>()?.Play();
        if (layerInherit)
            OnFrame();
    }

    protected override void OnFrame()
    {
        if (Owner.GetAbove<Canvas>()?.EffectiveOrder is not { } order || order == layerIndex)
            return;
        layerIndex = order;
        ParticleTools.setRenderSortingLayerByActor(Owner, order, isRecursion: true);
    }
}
