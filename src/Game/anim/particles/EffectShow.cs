namespace SunnyLane.Game;

/// <summary>Holds an effect for a scene to show. Showing it does nothing yet.</summary>
public sealed class EffectShow : Component
{
    public SceneObject? prefab;

    public void Show() { }
}
