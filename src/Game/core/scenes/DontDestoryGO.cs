namespace SunnyLane.Game;

/// <summary>Keeps its object across scene loads. A later object with the same key destroys itself.</summary>
public sealed class DontDestoryGO : Component
{
    private static readonly List<string> keyNameList = [];

    /// <summary>Empty stands for the object's name.</summary>
    public string keyName = "";

    private bool holdsKey;

    protected override void OnWake()
    {
        if (keyName == "")
            keyName = Name;
        if (keyNameList.Contains(keyName))
        {
            Log.Trace("重复的DontDestoryGO" + keyName);
            Owner.Destroy();
            return;
        }
        holdsKey = true;
        keyNameList.Add(keyName);
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroyed()
    {
        if (holdsKey)
            keyNameList.Remove(keyName);
    }
}
