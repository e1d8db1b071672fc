namespace SunnyLane.Game;

/// <summary>Saves and restores which of some items are shown, and the place and size of stickers and gems.</summary>
public sealed class DisplaySL : Component
{
    private const string Separator = "|";
    private const float FaintestShown = 0.9f;

    public string keyName = "";
    public List<SceneObject> displayParents = [];
    public List<SceneObject> displayItems = [];
    public bool AutoLoad;

    /// <summary>Items are saved by their place in the list rather than by name.</summary>
    public bool saveWithIndex = true;

    /// <summary>Takes the children of <see cref="displayParents"/> as the items.</summary>
    public void Init() => displayItems = [.. displayParents.SelectMany(parent => parent.Children)];

    public void Save()
    {
        var shown = displayItems.Index().Where(entry => IsShown(entry.Item)).ToList();
        StoredList.Write(keyName, shown.Select(entry => EntryOf(entry.Index)), Separator);
        foreach (var item in shown.Select(entry => entry.Item).Where(IsMovable))
        {
            SaveObjectPosition(keyName + item.Name, item.LocalPosition);
            SaveObjectScale(keyName + item.Name, item.LocalScale);
        }
    }

    /// <summary>With nothing saved, the items stay as the scene set them.</summary>
    public void Load()
    {
        if (Prefs.GetString(keyName) == "")
            return;
        var shown = StoredList.Read(keyName, Separator);
        foreach (var (index, item) in displayItems.Index())
        {
            item.Active = shown.Contains(EntryOf(index));
            if (!item.Active || !IsMovable(item))
                continue;
            item.LocalPosition = LoadObjectPosition(keyName + item.Name);
            item.LocalScale = LoadObjectScale(keyName + item.Name);
        }
    }

    /// <summary>Hides every item. What is saved stays.</summary>
    public void Clear() => displayItems.ForEach(item => item.Active = false);

    public bool DisplayCheck() => Prefs.Has(keyName);

    public void SaveObjectPosition(string saveName, Vec position) => Write(saveName + "p", position);

    public void SaveObjectScale(string saveName, Vec scale) => Write(saveName + "S", scale);

    public Vec LoadObjectPosition(string saveName) => Read(saveName + "p");

    public Vec LoadObjectScale(string saveName) => Read(saveName + "S");

    protected override void OnWake() => LoadIfAuto();

    protected override void OnStart() => LoadIfAuto();

    private static bool IsShown(SceneObject item) =>
        item.Active && (item.Get<AlphaGroup>()?.Alpha ?? 1) >= FaintestShown;

    /// <summary>A sticker (tiezhi) or a gem (baoshi).</summary>
    private static bool IsMovable(SceneObject item) => item.Name.Contains("tiezhi") || item.Name.Contains("baoshi");

    private static void Write(string prefix, Vec value)
    {
        Prefs.SetFloat(prefix + "x", value.X);
        Prefs.SetFloat(prefix + "y", value.Y);
        Prefs.SetFloat(prefix + "z", value.Z);
    }

    private static Vec Read(string prefix) =>
        (Prefs.GetFloat(prefix + "x"), Prefs.GetFloat(prefix + "y"), Prefs.GetFloat(prefix + "z"));

    private string EntryOf(int index) => saveWithIndex ? $"{index}" : displayItems[index].Name;

    private void LoadIfAuto()
    {
        if (AutoLoad)
            Load();
    }
}
