/*
 * Copies a scene object and its subtree in two passes. CopyTree first builds the new objects and
 * fresh twins of their components, recording each pair; only then are component fields filled, so
 * a reference to a component later in the tree already has its twin. Copy picks a rule by the kind
 * of value, while Remap only follows references. It all runs inside Lifecycle.WakeAfter, which
 * holds back waking until the fields are set.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SunnyLane.Engine;

/// <summary>Deep copies of object trees: references into the tree lead into the copy, all others stay as they are.</summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];

    /// <summary>
    /// Keyed by identity, so equal but separate objects keep separate copies, and a recorded object
    /// met again, even through a cycle, leads to the same copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    // A copy placed inside its own original must not be copied in turn.
    private SceneObject? top;

    public static SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        var cloner = new Cloner();
        SceneObject copy = null!;
        Lifecycle.WakeAfter(() =>
        {
            copy = cloner.CopyTree(original, parent);
            copy.Name += "(Clone)";
            foreach (var (from, to) in cloner.components)
                CopyFields(from, to, cloner.Copy);
        });
        return copy;
    }

    /// <summary>The same listener, aimed at the copy if it was aimed into the original.</summary>
    public Delegate Retarget(Delegate listener)
    {
        // A listener without a target, such as a static method's, remaps to null and comes back
        // unchanged.
        var target = Remap(listener.Target);
        return target == listener.Target
            ? listener
            : Delegate.CreateDelegate(listener.GetType(), target, listener.Method);
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        // Listed before the constructor below attaches the copy, since the parent may be the
        // original itself. If the parent lies deeper, the copy turns up among its children later,
        // and the test against top skips it.
        var children = original.Children.Where(child => child != top).ToList();
        var copy = new SceneObject(original.Name, parent);
        copies[original] = copy;
        top ??= copy;
        // Must come before the children: an anchored child's position is worked out from its
        // parent's size.
        copy.CopyShapeOf(original);
        foreach (var component in original.Components)
        {
            // The constructor runs, so private fields that are not copied keep their initial
            // values. A type without a parameterless constructor throws.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in children)
            CopyTree(child, copy);
        return copy;
    }

    private object? Copy(object? value)
    {
        switch (value)
        {
            case null or string or ISharedAsset or MemberInfo or Enum or Vec or Colour:
            case { } when value.GetType().IsPrimitive:
                return value;
            case IRunningState:
                return null;
            // An entity inside the tree gives its twin; one outside is kept, not copied.
            case Entity:
                return Remap(value);
            case Delegate callback:
                return Retarget(callback);
            case { } when copies.TryGetValue(value, out var known):
                return known;
            case Array { Rank: 1 } array:
                var items = (Array)(copies[value] = array.Clone());
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(Copy(array.GetValue(i)), i);
                return items;
            case IList { IsReadOnly: false, IsFixedSize: false } list:
                var newList = (IList)Blank(value);
                foreach (var item in list)
                    newList.Add(Copy(item));
                return newList;
            case IDictionary { IsReadOnly: false } map:
                var newMap = (IDictionary)Blank(value);
                foreach (DictionaryEntry entry in map)
                    newMap[Copy(entry.Key)!] = Copy(entry.Value);
                return newMap;
            case CallbackEventBase callbacks:
                return callbacks.WiredCopy(this);
            default:
                return CopyObject(value, Copy);
        }
    }

    /// <summary>Follows a reference into the copy without copying data. A lambda's captured variables are followed too.</summary>
    private object? Remap(object? value) =>
        value is null ? null
        : copies.TryGetValue(value, out var copy) ? copy
        : value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) && FieldsOf(value.GetType()).Length > 0
            ? CopyObject(value, Remap)
        : value;

    private object Blank(object like) => copies[like] = Activator.CreateInstance(like.GetType())!;

    private object CopyObject(object value, Func<object?, object?> copyField)
    {
        // No constructor runs; the fields are filled from the original instead. Recording the copy
        // before filling it ends cycles.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
        CopyFields(value, copy, copyField);
        return copy;
    }

    private static void CopyFields(object from, object to, Func<object?, object?> copyField)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, copyField(field.GetValue(from)));
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsOf.TryGetValue(type, out var fields))
            return fields;
        // Reflection leaves out the private fields of base classes, so each level is read by
        // itself, up to object. Only entity types are filtered.
        var own = type.GetFields(Declared).Where(field => !type.IsAssignableTo(typeof(Entity)) || IsSetting(field));
        return fieldsOf[type] = [.. own, .. type.BaseType is { } above ? FieldsOf(above) : []];
    }

    /// <summary>Whether a field of a component is something that a scene can set or wire, rather than its private state.</summary>
    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(ClonedAttribute)))
            return true;
        // For a field named "<Enabled>k__BackingField" this looks up the property "Enabled".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        // Enabled passes, as its getter and setter are public. Owner fails, as its setter is
        // internal, so a twin keeps the owner that Add gave it. A public property without a setter
        // passes too.
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
