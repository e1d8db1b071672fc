namespace SunnyLane.Engine;

/// <summary>Object trees that never wake or show, and are there to be cloned.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Lazy<SceneObject>> defined = [];

    /// <summary>Adds a named template, which is built on first use. Its object bears the last part of the name.</summary>
    public static void Define(string name, Action<SceneObject> build) =>
        defined[name] = new(() => Make(name[(name.LastIndexOf('/') + 1)..], build), LazyThreadSafetyMode.None);

    public static SceneObject? Find(string name) => defined.GetValueOrDefault(name)?.Value;

    /// <summary>A template that is not listed, for a component's field.</summary>
    public static SceneObject Make(string name, Action<SceneObject> build)
    {
        var template = new SceneObject(name, parent: null, isTemplate: true);
        build(template);
        return template;
    }

    internal static void Reset() => defined.Clear();
}
