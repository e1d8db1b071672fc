/*
 * Finds methods on components by name through reflection and invokes the overload that best suits
 * the argument. Send offers a message to the components of an active object and passes over those
 * without a match, while Call aims at one component and logs a miss. Both go through TryCall,
 * which ranks candidates with Fit and logs what the method throws.
 */
using System.Reflection;

namespace SunnyLane.Engine;

/// <summary>Calls components' methods by name.</summary>
internal static class Messages
{
    private static readonly Dictionary<(Type, string), MethodInfo[]> methods = [];

    public static void Send(SceneObject target, string name, object? argument)
    {
        if (!target.ActiveInTree)
            return;
        // The copy lets a called method change the component list; Exists then skips a component
        // that an earlier call destroyed.
        foreach (var component in target.Components.ToArray())
        {
            if (component.Exists())
                TryCall(component, name, argument);
        }
    }

    public static void Call(Component component, string name)
    {
        if (!TryCall(component, name, null))
            Log.Error($"{component} has no method \"{name}\" to call.");
    }

    private static bool TryCall(Component component, string name, object? argument)
    {
        // MaxBy keeps the first of equals, and MethodsOf lists the most derived type first, so a
        // derived method beats its base's. The second Fit rejects a best candidate that still
        // scores 0.
        if (
            MethodsOf(component.GetType(), name).MaxBy(method => Fit(method, argument)) is not { } best
            || Fit(best, argument) == 0
        )
            return false;
        var arguments = Array.ConvertAll(best.GetParameters(), p => p.HasDefaultValue ? p.DefaultValue : null);
        if (Takes(best, argument))
            arguments[0] = argument;
        try
        {
            best.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Error(component, exception);
        }
        // True even after an exception, so Call does not report a method that threw as missing.
        return true;
    }

    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// Best is a method that takes the argument, then one that needs none, then one that may be given null: a message
    /// without an argument never hands null to a parameter that is declared to need something, such as a picture's sprite.
    /// </summary>
    private static int Fit(MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        if (parameters.Skip(1).Any(parameter => !parameter.IsOptional))
            return 0;
        // With a null argument, Takes is false, so of M() and M(string? s) the parameterless one
        // wins, 3 to 1.
        return Takes(method, argument) ? 4
            : parameters.Length == 0 ? 3
            : parameters[0].IsOptional ? 2
            : argument is null && AcceptsNull(parameters[0]) ? 1
            : 0;
    }

    private static bool AcceptsNull(ParameterInfo parameter) =>
        !parameter.ParameterType.IsValueType && Nullability.Create(parameter).WriteState != NullabilityState.NotNull;

    private static bool Takes(MethodInfo method, object? argument) =>
        method.GetParameters() is [var first, ..] && first.ParameterType.IsInstanceOfType(argument);

    private static MethodInfo[] MethodsOf(Type type, string name)
    {
        if (type == typeof(Component))
            return [];
        if (methods.TryGetValue((type, name), out var found))
            return found;
        var own = type.GetMember(
            name,
            MemberTypes.Method,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        );
        // DeclaredOnly at each level of the recursion also finds private methods of base types,
        // which a single lookup on the derived type would leave out.
        return methods[(type, name)] = [.. own.Cast<MethodInfo>(), .. MethodsOf(type.BaseType!, name)];
    }
}
