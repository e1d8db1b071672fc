namespace SunnyLane.Game;

/// <summary>Shows one object in English and another in Chinese.</summary>
public sealed class MyLocalizationGOItem : MyLocalizationItemBase
{
    public SceneObject? englishGO;
    public SceneObject? chineseGO;

    protected override void Show(bool chinese)
    {
        englishGO.SetActive(!chinese);
        chineseGO.SetActive(chinese);
    }
}
