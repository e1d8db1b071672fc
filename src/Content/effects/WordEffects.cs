/*
 * Makes the templates for the words that fly up and gathers them in a WordFlowEffectManager: three
 * praises, two comforts and two plain coloured words. Praise, Comfort and Plain each choose a
 * sound and a drawing callback and hand both to Flying, which makes the object and its
 * WordFlowEffect. The first two share OnCloud for the text in both languages.
 */
namespace SunnyLane.Content;

/// <summary>The words that fly up after a success or a miss.</summary>
internal static class WordEffects
{
    private static readonly Colour Orange = Colour.Hex(0xF58A1F);
    private static readonly Colour Blue = Colour.Hex(0x2F86C4);

    /// <summary>
    /// Nothing is kept here between calls, so each call makes all seven templates again.
    /// </summary>
    public static WordFlowEffectManager NewManager() =>
        new()
        {
            successItems =
            [
                Praise("Great!", "真棒！", Ink.Pink),
                Praise("Well done!", "做得好！", Orange),
                Praise("Super!", "太厉害了！", Colour.Hex(0x3F9636)),
            ],
            failItems = [Comfort("Try again!", "再试一次！"), Comfort("Almost!", "差一点！")],
            wordFlowEffects = [Plain(Orange), Plain(Ink.Pink)],
        };

    private static WordFlowEffect Praise(string english, string chinese, Colour colour) => Flying(Sfx.Praise, word =>
        {
            OnCloud(word, Art.Rewards.Cloud, english, chinese, colour);
            word.Picture(Art.Motes.StarGold).At(-196, 62).Turned(18);
            word.Picture(Art.Motes.StarPink).At(200, -44).Turned(-14).Scaled(0.75f);
            word.Emitter("twinkles", Motes.Twinkles(14, 60) with { Area = (440, 170) });
        });

    private static WordFlowEffect Comfort(string english, string chinese) =>
        Flying(Sfx.Silence, word => OnCloud(word, Art.Rewards.CloudBlue, english, chinese, Blue));

    private static WordFlowEffect Plain(Colour colour) =>
        Flying(Sfx.Praise, word => word.Label("Text", "", 96, colour).Sized(600, 130).Outlined(Colour.White, 10));

    /// <summary>
    /// With wrapping off, a phrase longer than the 350 width stays on one line instead of breaking
    /// inside the cloud.
    /// </summary>
    private static void OnCloud(SceneObject word, Sprite cloud, string english, string chinese, Colour colour) =>
        word.Showing(cloud).Words("Text", english, chinese, 72, colour).Sized(350, 100).Need<Text>().Wraps = false;

    /// <summary>
    /// The initialiser is evaluated before root.Add, so "start", "end" and "word" are children of
    /// the root by the time the component joins it.
    /// </summary>
    private static WordFlowEffect Flying(string sound, Action<SceneObject> draw) =>
        Templates
            .Make("Word", root => root.Add(
                    new WordFlowEffect
                    {
                        startPos = root.Child("start"),
                        endPos = root.Child("end").At(0, 200),
                        MoveItem = root.Child("word").Also(draw),
                        soundName = sound,
                    }
                ))
            .Need<WordFlowEffect>();
}
