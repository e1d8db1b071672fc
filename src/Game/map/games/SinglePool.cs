namespace SunnyLane.Game;

/// <summary>The concert's pool of thrown things: what is given back is handed out again rather than made anew.</summary>
public sealed class SinglePool : Component
{
    private const string Folder = "wudao/";

    public Dictionary<string, List<SceneObject>> pool = [];

    /// <summary>What is handed out just now.</summary>
    public List<SceneObject> lists = [];

    private static SinglePool? current;

    public static SinglePool? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public SceneObject? Take(string objectName, SceneObject point, SceneObject parent)
    {
        var key = objectName + "(Clone)";
        SceneObject? item;
        if (pool.TryGetValue(key, out var waiting) && waiting.Count > 0)
        {
            item = waiting[0];
            waiting.RemoveAt(0);
            item.LocalScale = Vec.One;
        }
        else if (Templates.Find(Folder + objectName) is { } template)
        {
            item = template.Clone(parent);
            item.Name = key;
        }
        else
        {
            Log.Error($"No template \"{Folder}{objectName}\" to throw");
            return null;
        }
        item.Position = point.Position;
        item.Active = true;
        lists.Add(item);
        return item;
    }

    /// <summary>Puts it away until it is taken again. Something that is not out is left alone, so nothing is filed twice.</summary>
    public void GiveBack(SceneObject item)
    {
        if (!lists.Remove(item))
            return;
        item.Active = false;
        if (!pool.TryGetValue(item.Name, out var waiting))
            pool[item.Name] = waiting = [];
        waiting.Add(item);
    }

    protected override void OnWake() => instance = this;
}
