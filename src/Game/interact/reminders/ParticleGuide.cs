namespace SunnyLane.Game;

/// <summary>A hint made of particles.</summary>
public sealed class ParticleGuide : Component
{
    /// <summary>Holds the particles.</summary>
    public SceneObject liZi = null!;

    public void Play()
    {
        liZi.Active = true;
        liZi.AllBelow<Particles>().ForEach(particles => particles.Play());
    }

    public void Stop() => liZi.Active = false;
}
