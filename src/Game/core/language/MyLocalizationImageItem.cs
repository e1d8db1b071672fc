namespace SunnyLane.Game;

/// <summary>Shows one picture in English and another in Chinese.</summary>
public sealed class MyLocalizationImageItem : MyLocalizationItemBase
{
    public Sprite? englishImg;
    public Sprite? chineseImg;

    /// <summary>Takes the picture that shows now as the Chinese one.</summary>
    public void GetChineseImage() => chineseImg = Need<Image>().Sprite;

    /// <summary>Takes the picture that shows now as the English one.</summary>
    public void GetEnglishImage() => englishImg = Need<Image>().Sprite;

    protected override void Show(bool chinese) => Need<Image>().Sprite = chinese ? chineseImg : englishImg;
}
