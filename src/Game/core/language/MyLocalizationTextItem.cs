namespace SunnyLane.Game;

/// <summary>Keeps its object's text in the current language.</summary>
public sealed class MyLocalizationTextItem : MyLocalizationItemBase
{
    public string englishValue = "";
    public string chineseValue = "";

    // A size that is not above 0 leaves the text's own.
    public int englishFontSize = -1;
    public int chineseFontSize = -1;

    protected override void Show(bool chinese)
    {
        var text = Need<Text>();
        (text.Value, var size) = chinese ? (chineseValue, chineseFontSize) : (englishValue, englishFontSize);
        if (size > 0)
            text.FontSize = size;
    }
}
