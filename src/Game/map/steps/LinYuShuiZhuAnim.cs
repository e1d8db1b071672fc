/*
 * Loops a drop by timers: Play resets it, fades it in, lets it hang, slides it down while fading
 * it out, then calls itself again.
 */
namespace SunnyLane.Game;

/// <summary>A drop that runs down the shower screen, over and over, one of its looks at a time.</summary>
public sealed class LinYuShuiZhuAnim : Component
{
    private const float FadeIn = 0.25f;
    private const float Fall = 50;

    public SceneObject moveItem = null!;
    public CallbackEvent finEvent = new();

    public void Play()
    {
        // With several children, one index is drawn at random for this run; a single child is left
        // as it is.
        if (moveItem.ChildCount > 1)
            GameObjectTools.SetActive(moveItem.GetAllChild(), Dice.Range(0, moveItem.ChildCount));
        moveItem.LocalPosition = Vec.Zero;
        MyKorbex.FadeImmediate(moveItem, 0);
        MyKorbex.Fade(moveItem, 1, FadeIn);
        // The drop hangs for 1.5 to 2.5 s, counted from the start of the fade-in.
        var wait = Dice.Range(1f, 2f) + 0.5f;
        var run = Dice.Range(3f, 5f);
        MyVantrel.Run(wait, () =>
        {
            if (!moveItem.Exists())
                return;
            moveItem.MoveAnchoredTo(moveItem.AnchoredPosition + (0, -Fall), run).Linear();
            // Only the last quarter fades: a run of 4 s starts fading at 3 s and ends at 4 s.
            MyKorbex.Fade(moveItem, 0, run / 4)?.After(run * 3 / 4);
            MyVantrel.Run(run, () =>
            {
                if (this.Exists())
                    Play();
            });
        });
    }

    public void Finish() => finEvent.Raise();

    protected override void OnStart() => Play();
}
