/*
 * Runs a single chain whose legs each take a random time between timeMin and timeMax.
 */
namespace SunnyLane.Game;

/// <summary>Shuttles its object between two anchored positions.</summary>
public sealed class UIMoveAnim2 : LoopAnim
{
    public Vec AnchorPos1,
        AnchorPos2;
    public float timeMin = 3,
        timeMax = 5;
    public bool AutoStart = true;
    public bool isLoop = true;

    /// <summary>
    /// The first leg goes from wherever the object is to AnchorPos1; with isLoop off, the run ends
    /// there.
    /// </summary>
    public void Play() =>
        Chain.Alternate(
            AnchorPos1,
            AnchorPos2,
            end => Owner.MoveAnchoredTo(end, Dice.Range(timeMin, timeMax)).Linear(),
            () => isLoop
        );

    public void Stop() => Chain.Stop();

    protected override void AutoPlay()
    {
        if (AutoStart)
            Play();
    }
}
