namespace SunnyLane.Content;

/// <summary>Words in both of the game's languages.</summary>
public static class Localised
{
    /// <summary>Keeps a label in the current language: <c>parent.Label("title", "", 60, ink).Words("Shop", "商店")</c>.</summary>
    public static SceneObject Words(this SceneObject label, string english, string chinese)
    {
        label.Need<Text>().Value = english;
        var item = label.Ensure<MyLocalizationTextItem>();
        (item.englishValue, item.chineseValue) = (english, chinese);
        return label;
    }

    /// <summary>A child label in the current language. Give it its box with Sized.</summary>
    public static SceneObject Words(
        this SceneObject parent,
        string name,
        string english,
        string chinese,
        float fontSize,
        Colour colour
    ) => parent.Label(name, english, fontSize, colour).Words(english, chinese);
}
