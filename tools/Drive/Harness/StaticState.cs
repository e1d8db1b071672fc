/*
 * Snapshots the static fields of the assembly that holds Globe, and writes them back on each
 * Restore. The first Restore takes the snapshot, so it must run before play changes anything;
 * later ones replay the same actions. Each action resets one field and, for some collections, the
 * contents too.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>Puts the game's static fields back as they were when the process began, so that one process can run it many times.</summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<List<Action>> restorers = new(Record);

    public static void Restore() => restorers.Value.ForEach(restore => restore());

    private static List<Action> Record() =>
        [
            .. from type in typeof(Globe).Assembly.GetTypes()
            where
                !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && !type.ContainsGenericParameters
                && !type.Name.Contains('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral
            select RestorerOf(field),
        ];

    /// <summary>
    /// Reading the value runs the type's static initialiser first, so the snapshot holds
    /// initialised values.
    /// </summary>
    private static Action RestorerOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        var refill = RefillerOf(value);
        return () =>
        {
            // A readonly field cannot be reassigned, but the collection it holds is still refilled
            // below.
            if (!field.IsInitOnly)
                field.SetValue(null, value);
            refill?.Invoke();
        };
    }

    private static Action? RefillerOf(object? collection)
    {
        switch (collection)
        {
            case IList { IsFixedSize: false, IsReadOnly: false } list:
                // A shallow copy: a list of two items gets those same two objects back, with
                // whatever state they have by then.
                var items = list.Cast<object>().ToList();
                return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
            // HashSet lacks the non-generic ICollection, hence the second pattern. Only
            // collections empty at the snapshot match, so clearing restores them.
            case ICollection { Count: 0 }
            or IReadOnlySet<string> { Count: 0 } when collection.GetType().GetMethod("Clear", []) is { } clear:
                return () => clear.Invoke(collection, null);
            default:
                return null;
        }
    }
}
