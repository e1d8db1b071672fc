/*
 * Ends one chain, then plays another from its first step, passing over an object that is unset or
 * has no chain.
 */
namespace SunnyLane.Game;

/// <summary>A step that finishes one chain and starts another.</summary>
public sealed class ItemRelay : InstantStep
{
    public SceneObject? endItem;
    public SceneObject? startItem;

    protected override void Act()
    {
        // If this is the step's own chain, finishing it switches the step off, which voids its
        // pending report.
        ChainOf(endItem, nameof(endItem))?.Finish();
        ChainOf(startItem, nameof(startItem))?.Play();
    }

    private static UIInteractiveManager? ChainOf(SceneObject? item, string role)
    {
        var chain = item.OrNull()?.Get<UIInteractiveManager>();
        if (item.Exists() && chain is null)
            Log.Warn($"{role} don't have UIInteractiveManager");
        return chain;
    }
}
