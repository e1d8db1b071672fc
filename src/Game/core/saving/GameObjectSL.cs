using System.Text.Json;

namespace SunnyLane.Game;

/// <summary>Saves and restores a free layout of items made from templates. One bad item never costs the others.</summary>
public sealed class GameObjectSL : Component
{
    public SceneObject itemParent = null!;
    public string saveKey = "GameObjectSLKey";
    public SceneObject[] prefabs = [];
    public string linkChar = "|$|";

    public void Save() => StoredList.Write(saveKey, itemParent.Children.Select(Tran2Json).OfType<string>(), linkChar);

    /// <summary>Adds the saved items to those that are there.</summary>
    public void Load()
    {
        foreach (var record in StoredList.Read(saveKey, linkChar))
            Json2GameObject(record);
    }

    /// <summary>An item's record, or null if it does not say which template it came from.</summary>
    public string? Tran2Json(SceneObject item)
    {
        if (item.Get<GameObjectInfo>() is { } info)
            return (GameObjectInfoJson.FromGameObject(item) with { name = info.valueName }).ToJson();
        Log.Warn($"{item} has no {nameof(GameObjectInfo)}, so it is not saved.");
        return null;
    }

    public SceneObject? Json2GameObject(string json)
    {
        if (Parse(json) is not { } record)
            return null;
        if (Array.Find(prefabs, template => template.Name == record.name) is not { } prefab)
        {
            Log.Warn("找不到预制件:" + record.name);
            return null;
        }
        var item = GameObjectTools.CreateEntity(prefab, itemParent);
        (item.LocalScale, item.LocalPosition, item.LocalAngles) = (
            record.localScale,
            record.localPos,
            record.localAngle
        );
        return item;
    }

    private static GameObjectInfoJson? Parse(string json)
    {
        try
        {
            return GameObjectInfoJson.FromJson(json);
        }
        catch (JsonException)
        {
            Log.Warn($"Skipping a damaged layout record: {json}");
            return null;
        }
    }
}
