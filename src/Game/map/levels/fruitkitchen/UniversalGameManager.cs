/*
 * Runs as a chain of finish events: each part's finEvent leads to the PartStart of the next, and
 * the fourth leads to Finish. A part's follow-up is attached just before that part is played, so
 * its end cannot be missed. OnStart leaves only the first part active.
 */
namespace SunnyLane.Game;

/// <summary>The staged fruit cutting: four parts in turn, with a fade through black between them, and then the victory.</summary>
public sealed class UniversalGameManager : Finishable
{
    public Lv2QieShuiGuoCtrl part1Ctrl = null!;
    public Lv2QieShuiGuoCtrl part2Ctrl = null!;
    public Lv2QieShuiGuoCtrl part3Ctrl = null!;
    public Lv2QieShuiGuoCtrl part4Ctrl = null!;

    private Lv2QieShuiGuoCtrl[] Parts => [part1Ctrl, part2Ctrl, part3Ctrl, part4Ctrl];

    public void Play()
    {
        part1Ctrl.finEvent.Add(Part2Start);
        part1Ctrl.Play();
    }

    public void Part2Start() => PartStart(2, Part3Start);

    public void Part3Start() => PartStart(3, Part4Start);

    public void Part4Start() => PartStart(4, Finish);

    public override void Finish()
    {
        VictoryView.Instance?.Victory();
        base.Finish();
    }

    protected override void OnStart()
    {
        foreach (var (i, part) in Parts.Index())
            part.Owner.Active = i == 0;
    }

    /// <summary>
    /// Takes the part's number counted from 1: for 3 it plays Parts[2] and switches off the two
    /// before it.
    /// </summary>
    private void PartStart(int number, Action next)
    {
        var part = Parts[number - 1];
        BlackViewTransition
            .GetActiveBlackView()
            .Play(
                () =>
                {
                    // The swap of parts belongs to the first callback and the start of play to the
                    // second, so the new part is active before Play reaches it.
                    foreach (var earlier in Parts.Take(number - 1))
                        earlier.Owner.Active = false;
                    part.Owner.Active = true;
                },
                () =>
                {
                    part.finEvent.Add(next);
                    part.Play();
                }
            );
    }
}
