namespace SunnyLane.Content;

/// <summary>One speech of a story, and the character whose bubble it is, counted from the left.</summary>
public sealed record Speech(int Speaker, string English, string Chinese);

/// <summary>The dialogue panel that is played before and after a level.</summary>
public static class Story
{
    private const float BubbleWidth = 900;

    /// <summary>Up to two characters stand left and right, under the speeches. Without a backdrop the scene is dimmed.</summary>
    public static PlotDialogueDisplayCreater StoryPanel(
        this SceneObject canvas,
        string name,
        Sprite? backdrop,
        Action<SceneObject>[] characters,
        params Speech[] speeches
    )
    {
        var panel = canvas.Sheet(name);
        (backdrop is null ? panel.Veil("BG") : panel.Picture("BG", backdrop)).Touchable();
        foreach (var (i, build) in characters.Index())
            panel
                .Child($"Char{i}")
                .At(Side(i) * 520, -200)
                .Also(build)
                .View(i == 0 ? DisplayAnimType.Move : DisplayAnimType.MoveRight, silent: true);
        foreach (var (i, speech) in speeches.Index())
            Bubble(panel, $"Text{i}", speech);

        var dialogue = panel.Add(new PlotDialogueDisplayCreater { bgDisplay = false });
        dialogue.EditorInit();
        // Only a cue: the whole screen is the button.
        dialogue.nextBtn.Owner.Picture("cue", Art.Controls.RoundGreen).At(0, -420).Pulsing().Picture(Art.Icons.Next);
        return dialogue;
    }

    private static float Side(int speaker) => speaker == 0 ? -1 : 1;

    private static void Bubble(SceneObject panel, string name, Speech speech)
    {
        var side = Side(speech.Speaker);
        var bubble = panel.Picture(name, Art.Controls.Bubble).Sized(BubbleWidth, 280).At(side * 170, 320);
        bubble.Picture(Art.Controls.BubbleTail).Scaled(-side, 1).Anchored(0.5f, 0).At(side * 240, 11);
        bubble.Words("words", speech.English, speech.Chinese, 60, Ink.Brown).Sized(BubbleWidth - 110, 210).At(0, 4);
    }
}
