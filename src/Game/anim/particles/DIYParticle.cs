namespace SunnyLane.Game;

/// <summary>The base of effects that shape themselves to the object they play over.</summary>
public abstract class DIYParticle : Component
{
    public abstract void Play(SceneObject target);
}
