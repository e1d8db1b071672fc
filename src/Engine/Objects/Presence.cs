using System.Diagnostics.CodeAnalysis;

namespace SunnyLane.Engine;

/// <summary>The test for whether an object or a component is still there.</summary>
public static class Presence
{
    /// <summary>The one test for "is it there": neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
