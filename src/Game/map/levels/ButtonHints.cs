namespace SunnyLane.Game;

/// <summary>Shows one hand at a time, on the first of its buttons whose done mark is not showing yet.</summary>
public sealed class ButtonHints : Component
{
    public List<SceneObject> doneMarks = [];

    /// <summary>The hand of each button, in the same order.</summary>
    public List<SceneObject> hands = [];

    protected override void OnFrame()
    {
        var shown = doneMarks.FindIndex(mark => !mark.Active);
        foreach (var (i, hand) in hands.Index())
            hand.Active = i == shown;
    }
}
