namespace SunnyLane.Game;

/// <summary>A named message that a scene has addressed, kept in a component's field until it is time to send it.</summary>
public sealed class MyMessage
{
    public SceneObject? TargetGO;
    public string MessageName = "Play";

    /// <summary>If set, the message is sent only when the target carries a component of this type name.</summary>
    public string ComponentName = "";
    public SceneObject? value;

    public MyMessage() { }

    /// <summary>The same address and name, without the value.</summary>
    public MyMessage(MyMessage other)
        : this(other.TargetGO, other.MessageName, other.ComponentName) { }

    public MyMessage(SceneObject? targetGO, string messageName, Component component)
        : this(targetGO, messageName, component.GetType().Name) { }

    public MyMessage(
        SceneObject? targetGO,
        string messageName = "Play",
        string componentName = "",
        SceneObject? value = null
    ) => (TargetGO, MessageName, ComponentName, this.value) = (targetGO, messageName, componentName, value);

    public static bool SendMessageOneTime(
        SceneObject target,
        string message,
        string componentName = "",
        object? value = null
    )
    {
        if (componentName == "" || target.Components.Any(component => IsNamed(component.GetType(), componentName)))
            target.Send(message, value);
        return true;
    }

    /// <summary>False if there is no target.</summary>
    public bool SendMessage() => TargetGO.Exists() && SendMessageOneTime(TargetGO, MessageName, ComponentName, value);

    private static bool IsNamed(Type? type, string name) =>
        type is not null && (type.Name == name || IsNamed(type.BaseType, name));
}
