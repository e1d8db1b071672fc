/*
 * Counts foamed spots: OnWake gathers them and hooks Score to each finEvent, Play resets the count
 * and sends the sponge out, and the last spot calls Finish.
 */
namespace SunnyLane.Game;

/// <summary>"Bubbles": a sponge is taken to every spot below this object, and leaves foam on each.</summary>
public sealed class PaoPaoDisplayGameCtrl : Finishable
{
    public PaoPaoDisplayAnim[] paoPaoDisplayAnims = [];

    /// <summary>The sponge.</summary>
    public DragItem dragItem = null!;
    public int score,
        scoreMax;

    public void Play()
    {
        (score, scoreMax) = (0, paoPaoDisplayAnims.Length);
        // Without spots Score would never run, so nothing else would call Finish.
        if (scoreMax == 0)
        {
            Finish();
            return;
        }
        ProgressBar.Instance?.ShowWithZero();
        dragItem.ChangeTarget(Array.ConvertAll(paoPaoDisplayAnims, spot => spot.Owner));
        dragItem.Play();
    }

    protected override void OnWake()
    {
        paoPaoDisplayAnims = [.. Owner.AllBelow<PaoPaoDisplayAnim>(includeInactive: true)];
        Array.ForEach(paoPaoDisplayAnims, spot => spot.finEvent.Add(Score));
    }

    private void Score()
    {
        // Counts first, then divides as float: the first of 4 spots shows 0.25, where integer
        // division would give 0.
        StepTiming.ShowProgress((float)++score / scoreMax);
        if (score == scoreMax)
            Finish();
    }
}
