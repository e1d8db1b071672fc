/*
 * Turns a class name into a component by reflection, searching the assembly and namespace of a
 * known type.
 */
namespace SunnyLane.Game;

/// <summary>Components by the name of their class, the game's own before the engine's.</summary>
public static class MethodExtensionForComponent
{
    public static Component AddComponentWithName(this SceneObject item, string componentName)
    {
        var type = ClassBeside(typeof(Globe), componentName) ?? ClassBeside(typeof(Component), componentName);
        // An unknown name, a class that is not a component and Component itself all end in the
        // exception.
        return type?.IsSubclassOf(typeof(Component)) == true
            ? item.Add((Component)Activator.CreateInstance(type)!)
            : throw new ArgumentException($"There is no component \"{componentName}\".");
    }

    /// <summary>
    /// Compares only the short class name, so a component from another namespace also matches.
    /// </summary>
    public static Component GetOrAddComponentWithName(this SceneObject item, string componentName) =>
        item.Components.FirstOrDefault(component => component.GetType().Name == componentName)
        ?? item.AddComponentWithName(componentName);

    private static Type? ClassBeside(Type known, string name) => known.Assembly.GetType($"{known.Namespace}.{name}");
}
