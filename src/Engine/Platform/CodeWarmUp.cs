using System.Reflection;
using System.Runtime.CompilerServices;

namespace SunnyLane.Engine;

/// <summary>
/// Readies every method of the game's own assemblies on a worker, so that a scene's first build does not stop to load
/// types and bind or compile code. Generic code is left to its first call, which alone knows its types.
/// </summary>
public static class CodeWarmUp
{
    public static void Prepare(params Assembly[] assemblies)
    {
        const BindingFlags Declared =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        foreach (var assembly in assemblies)
        {
            foreach (var type in Loadable(assembly).Where(type => !type.ContainsGenericParameters))
            {
                foreach (
                    var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
                )
                {
                    if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                        continue;
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    }
                    catch (Exception exception) when (exception is not OutOfMemoryException)
                    {
                        // What cannot be readied now is readied at its first call, as without this.
                    }
                }
            }
        }
    }

    private static Type[] Loadable(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
