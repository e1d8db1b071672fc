using System.Text.Json;

namespace SunnyLane.Game;

/// <summary>On every laid-out item: the name of the template that it was made from.</summary>
public sealed class GameObjectInfo : Component
{
    public string valueName = "";

    public void EditorInitWithSelf() => valueName = Name;
}
