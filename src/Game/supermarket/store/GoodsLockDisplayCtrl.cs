namespace SunnyLane.Game;

/// <summary>Shows a shelf's goods of its level, and covers the places of the goods it has not reached.</summary>
public sealed class GoodsLockDisplayCtrl : Component
{
    public string key = "";
    public SceneObject[] lv1GOs = [];

    /// <summary>Shown from level 1.</summary>
    public SceneObject[] lv2GOs = [];

    /// <summary>Shown from level 2.</summary>
    public SceneObject[] lv3GOs = [];
    public SceneObject[] lock1s = [];

    /// <summary>Shown below level 1.</summary>
    public SceneObject[] lock2s = [];

    /// <summary>Shown below level 2.</summary>
    public SceneObject[] lock3s = [];
    public CallbackEvent finEvent = new();

    public void Init()
    {
        var level = SupermarketGameManager.Instance.Level(key);
        Show(level > 0, lv2GOs, lock2s);
        Show(level > 1, lv3GOs, lock3s);
    }

    public void Finish() => finEvent.Raise();

    private static void Show(bool reached, SceneObject[] goods, SceneObject[] locks)
    {
        foreach (var item in goods)
            item.SetActive(reached);
        foreach (var cover in locks)
            cover.SetActive(!reached);
    }
}
