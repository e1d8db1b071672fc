namespace SunnyLane.Game;

// Keeping the picture, and the name of the brush that it was mostly painted with.
public sealed partial class ImageChange3
{
    public string saveKey = "saveKey";

    /// <summary>Notes the brush once it has covered half, and saves its name under this object's.</summary>
    public bool isSave_completeness;
    public string current_itemName = "";
    public string current_typeName = "";

    /// <summary>A brush has been noted: the picture has earned its tick.</summary>
    public bool isDuiHao;

    public void SetSaveKey(string value)
    {
        var store = SizedForCanvas(imageCanvas.Ensure<Texture2DSL>());
        (saveKey, store.picName, store.autoLoad) = (value, value, false);
    }

    public void Save()
    {
        Bake();
        if (FindStore() is not { } store)
            return;
        if (store.SaveTexture())
            Log.Info("保存成功");
        if (!isSave_completeness)
            return;
        if (current_itemName == "")
            Prefs.Delete(Name);
        else
            Prefs.SetString(Name, current_itemName);
    }

    /// <summary>A file that is missing, damaged or of another size leaves the picture as it is.</summary>
    public void Load()
    {
        displayDef ??= imageCanvas.Sprite;
        if (FindStore()?.LoadTexture() == true)
            Log.Info("读取成功");
    }

    private Texture2DSL? FindStore()
    {
        if (imageCanvas.Get<Texture2DSL>() is { } store)
            return SizedForCanvas(store);
        Log.Warn("缺少Texture2DSL");
        return null;
    }

    private Texture2DSL SizedForCanvas(Texture2DSL store)
    {
        (store.width, store.height, store.keepsSize) = (width, height, true);
        return store;
    }

    private void NoteBrushForSaving()
    {
        if (!isSave_completeness)
            return;
        (isDuiHao, current_itemName) = (true, Brush?.Name ?? "");
        if (current_typeName == "")
            current_typeName = Name;
    }
}
