namespace SunnyLane.Game;

/// <summary>The base of managers of which each scene has its own, made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<T>() ?? new SceneObject($"(singleton) {typeof(T).Name}").Add<T>();

    // A scene that is left would otherwise stay in memory, whole, until another scene asks for its own.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }
}
