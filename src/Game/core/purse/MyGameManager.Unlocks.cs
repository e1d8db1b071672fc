namespace SunnyLane.Game;

// The keys of unlocked items: one list for dress-up, and one for each of the four melons.
public sealed partial class MyGameManager
{
    public string dressUpSaveKey = "dressUpSaveKey";

    // Unless these are given keys of their own, saving one melon's list overwrites the others'.
    public string hamiguaSaveKey = "hamiguaSaveKey";
    public string xiguaSaveKey = "hamiguaSaveKey";
    public string yangjiaomiSaveKey = "hamiguaSaveKey";
    public string tianguaSaveKey = "hamiguaSaveKey";

    private readonly List<string> dressUpKeyList = [];
    private readonly List<string> hamiguaSaveKeyList = [];
    private readonly List<string> xiguaSaveKeyList = [];
    private readonly List<string> yangjiaomiSaveKeyList = [];
    private readonly List<string> tianguaSaveKeyList = [];

    private UnlockList DressUp => new(dressUpSaveKey, dressUpKeyList);

    public List<string> GetDressUpKeyList() => DressUp.Loaded();

    public void AddDressUpKey(string key) => DressUp.Add(key);

    public bool IsDressUpItemUnLock(string key) => GetDressUpKeyList().Contains(key);

    public void SaveDressUpKeyList() => DressUp.Save();

    public void Save() => SaveDressUpKeyList();

    /// <summary>The list in memory stays as it is.</summary>
    public void ClearDressUpSaveData() => Prefs.Delete(dressUpSaveKey);

    public List<string> GetKeyList(string name) => Melon(name)?.Loaded() ?? [];

    public void AddKey(string name, string key) => Melon(name)?.Add(key);

    public bool IsItemUnLock(string name, string key) => GetKeyList(name).Contains(key);

    public void SaveKeyList(string name) => Melon(name)?.Save();

    private UnlockList? Melon(string name) =>
        name switch
        {
            Globe.hamigua => new(hamiguaSaveKey, hamiguaSaveKeyList),
            Globe.xigua => new(xiguaSaveKey, xiguaSaveKeyList),
            Globe.yangjiaomi => new(yangjiaomiSaveKey, yangjiaomiSaveKeyList),
            Globe.tiangua => new(tianguaSaveKey, tianguaSaveKeyList),
            _ => null,
        };

    private readonly record struct UnlockList(string SaveKey, List<string> Keys)
    {
        public List<string> Loaded()
        {
            if (Keys.Count == 0)
                Keys.AddRange(StoredList.Read(SaveKey));
            return Keys;
        }

        public void Add(string key)
        {
            if (Loaded().Contains(key))
                return;
            Keys.Add(key);
            Save();
        }

        // Loaded first, or a save before any read would wipe what is stored.
        public void Save() => StoredList.Write(SaveKey, Loaded());
    }
}
