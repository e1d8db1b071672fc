/*
 * Applies one alpha to the whole set of sprites, either over time or at once.
 */
namespace SunnyLane.Game;

/// <summary>Fades every world sprite on and below its object.</summary>
public sealed class SpriteRendererShowHide : Component
{
    public float time = 0.5f;

    /// <summary>
    /// Gathered anew at each use, so sprites added below the object later are included.
    /// </summary>
    private List<SpriteRenderer> Sprites => Owner.AllBelow<SpriteRenderer>();

    public void Show() => Sprites.ForEach(sprite => sprite.FadeTo(1, time));

    public void Hide() => Sprites.ForEach(sprite => sprite.FadeTo(0, time));

    public void ShowImmediately() => SetAlpha(1);

    public void HideImmediately() => SetAlpha(0);

    /// <summary>
    /// Only the alpha changes; each sprite keeps its own tint.
    /// </summary>
    private void SetAlpha(float alpha) => Sprites.ForEach(sprite => sprite.Colour = sprite.Colour with { A = alpha });
}
