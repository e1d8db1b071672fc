namespace SunnyLane.Game;

/// <summary>A step that shows an effect where its object is.</summary>
public sealed class ParticleDisplay : InstantStep
{
    private const float Life = 10;

    public SceneObject? prefab;

    /// <summary>A copy of a template at a world position, which removes itself after a while.</summary>
    internal static SceneObject? Spawn(SceneObject? template, SceneObject? parent, Vec position, float life)
    {
        if (!template.Exists())
            return null;
        var effect = template.Clone(parent);
        (effect.Position, effect.Active) = (position, true);
        effect.Ensure<DestroyByTime>().time = life;
        return effect;
    }

    protected override void Act() => Spawn(prefab, This.Parent, This.Position, Life);
}
