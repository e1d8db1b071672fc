namespace SunnyLane.Game;

/// <summary>Two streams of sparkles that wind from the top of a thing down to its bottom corners.</summary>
public sealed class STypeParticleArray : DIYParticle
{
    private const float LifeTime = 5;

    /// <summary>The starts of the two streams, and their ends.</summary>
    public SceneObject pos1_1 = null!,
        pos1_2 = null!,
        pos2_1 = null!,
        pos2_2 = null!;
    public STypeParticle[] particleArray = [];

    public override void Play(SceneObject target)
    {
        var half = target.SizeDelta / 2 * CoordinateConversion.UIDistance2World;
        pos1_1.Position = pos1_2.Position = target.Position + (0, half.Y);
        pos2_1.Position = target.Position - half;
        pos2_2.Position = target.Position + (half.X, -half.Y);
        Play();
    }

    public void Play()
    {
        foreach (var particle in particleArray)
            particle.Play();
        Owner.Destroy(LifeTime);
    }
}
